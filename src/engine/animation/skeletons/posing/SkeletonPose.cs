namespace Quib.Engine;

/// <summary>A skeleton at one moment: all that is needed to draw it.</summary>
sealed class SkeletonPose(SkeletonRig rig)
{
    readonly Matrix3x2[] m_bones = new Matrix3x2[rig.Bones.Count];
    readonly SlotData[] m_order = [.. rig.Slots.Values];

    public SkeletonRig Rig => rig;

    public float[] Channels { get; } = [.. rig.Rest];

    /// <summary>The sprite of each part. Dressing replaces the array, so poses may share it.</summary>
    public Sprite?[] Wardrobe { get; set; } = [];

    /// <summary>Holds all that shows, in the skeleton's space.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var slot in m_order)
                if (SpriteIn(slot) is { } sprite)
                    foreach (var bone in slot.Bones)
                        bounds = bounds.Including(sprite.Bounds.Transformed(Carried(sprite, bone)));
            return float.IsFinite(bounds.Min.X) ? bounds : default;
        }
    }

    /// <summary>From a bone's own space to the skeleton's.</summary>
    public ref Matrix3x2 this[BoneData bone] => ref m_bones[bone.Index];

    public float this[BoneData bone, BoneChannel channel] => Channels[bone[channel]];

    float this[SlotData slot, SlotChannel channel] => Channels[slot[channel]];

    public Vector2 ScaleOf(BoneData bone) => new(this[bone, BoneChannel.ScaleX], this[bone, BoneChannel.ScaleY]);

    /// <summary>From a sprite's own space to the skeleton's, when it rides on a bone.</summary>
    public Matrix3x2 Carried(Sprite sprite, BoneData bone) =>
        Matrix3x2.CreateTranslation(sprite.Place - bone.Place) * this[bone];

    public void CopyTo(SkeletonPose other)
    {
        m_bones.CopyTo(other.m_bones, 0);
        Channels.CopyTo(other.Channels, 0);
        other.Wardrobe = Wardrobe;
    }

    /// <summary>Fades as one picture, or the parts would show through each other.</summary>
    public void DrawWhole(DrawList list, in Matrix3x2 matrix, in Paint paint)
    {
        if (paint.Tint.A >= 1 || !list.BeginLayer(paint.Tint.A))
        {
            Draw(list, matrix, paint);
            return;
        }

        Draw(list, matrix, paint with { Tint = paint.Tint.WithAlpha(1) });
        list.EndLayer();
    }

    public void Draw(DrawList list, in Matrix3x2 matrix, in Paint paint)
    {
        SortSlots();
        foreach (var slot in m_order)
        {
            if (SpriteIn(slot) is not { } sprite)
                continue;

            var own = paint with { Tint = paint.Tint * ColorOf(slot), Additive = paint.Additive || slot.Additive };
            if (slot.Bones is [var bone])
                list.DrawSprite(sprite, Carried(sprite, bone) * matrix, own);
            else
                BentSprite.Draw(list, sprite, slot.Bones, this, matrix, own);
        }
    }

    Sprite? SpriteIn(SlotData slot) =>
        (int)this[slot, SlotChannel.Part] is not SkeletonRig.NoPart and var part && this[slot, SlotChannel.Alpha] > 0
            ? Wardrobe[part]
            : null;

    Color ColorOf(SlotData slot) =>
        new(
            this[slot, SlotChannel.Red],
            this[slot, SlotChannel.Green],
            this[slot, SlotChannel.Blue],
            this[slot, SlotChannel.Alpha]
        );

    /// <summary>By insertion, since the order is nearly always what it was.</summary>
    void SortSlots()
    {
        for (var i = 1; i < m_order.Length; i++)
        for (var j = i; j > 0 && DepthOf(m_order[j]).CompareTo(DepthOf(m_order[j - 1])) < 0; j--)
            (m_order[j], m_order[j - 1]) = (m_order[j - 1], m_order[j]);
    }

    (float, int) DepthOf(SlotData slot) => (this[slot, SlotChannel.Depth], slot.Index);
}
