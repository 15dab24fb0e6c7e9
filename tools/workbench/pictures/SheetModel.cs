namespace Quib.Workbench;

/// <summary>Who sits for a contact sheet: a bare skeleton, or a template with one in it.</summary>
sealed class SheetModel(SkeletonData data, Template? template, string[] skins)
{
    const string TemplatePrefix = "template:";

    public SkeletonData Data => data;

    /// <summary>Null after a failure, whose reason is in the log.</summary>
    public static SheetModel? Load(string key, string[] skins)
    {
        if (!key.StartsWith(TemplatePrefix, StringComparison.Ordinal))
            return Catalogue.Get<SkeletonData>(key) is { } bare
                ? new(bare, null, skins is [] ? [.. bare.Skins.Take(1)] : skins)
                : null;

        if (Catalogue.Get<Template>(key[TemplatePrefix.Length..]) is not { } template)
            return null;
        if (template.Root.GetInChildren<Skeleton>(includeInactive: true) is { } skeleton)
            return new(skeleton.Data, template, skins);

        Log.Error($"\"{template.Key}\" has no skeleton");
        return null;
    }

    /// <summary>Makes a figure that has played a clip up to a moment, and leaves it at the origin.</summary>
    public Skeleton Pose(SceneObject parent, SkeletonClip clip, float time, Vector2 velocity)
    {
        var skeleton = new SceneObject("figure", parent).Add<Skeleton>(made => made.Data = data);
        if (skins is not [] || Original is null)
            skeleton.Dress(skins);
        else
            skeleton.Dress([.. Original.Skins]);
        skeleton.Play(clip.Name, clip.IsLoop);

        // A loop runs a lap first, so that what trails has settled.
        for (var left = time + (clip.IsLoop ? clip.Length : 0); left > 0; left -= Time.Step)
        {
            var step = MathF.Min(left, Time.Step);
            skeleton.Transform.LocalPosition += velocity * step;
            skeleton.Advance(step);
        }

        skeleton.Transform.LocalPosition = default;
        return skeleton;
    }

    /// <summary>The template's colliders where they rest, switched on or not, in the skeleton's space.</summary>
    public List<Segment> Colliders() =>
        Original is { Transform: var space }
            ?
            [
                .. from collider in template!.Root.GetAllInChildren<Collider>(includeInactive: true)
                from edge in collider.Outline()
                select new Segment(space.ToLocal(edge.From), space.ToLocal(edge.To)),
            ]
            : [];

    Skeleton? Original => template?.Root.GetInChildren<Skeleton>(includeInactive: true);
}
