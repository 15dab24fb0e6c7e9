namespace Quib.Engine;

/// <summary>
/// One unbroken stay of a collider in the world. A collider that is switched off and on again has a new presence, and
/// so meets its neighbours afresh.
/// </summary>
sealed class Presence(Collider collider, Body? body, int id)
{
    public Collider Collider => collider;
    public SceneObject Object { get; } = collider.Object;
    public Body? Body => body;
    public int Id => id;
    public Layer Layer { get; } = collider.Object.Layer;
    public bool IsTrigger { get; } = collider.IsTrigger;
    public bool HasLeft { get; set; }

    public List<ContactPair> Pairs { get; } = [];

    /// <summary>Those of its pairs that no trigger is in, in the same order: in a crowd, triggers' are most of them.</summary>
    public List<ContactPair> SolidPairs { get; } = [];

    /// <summary>Its part in the simulation. A trigger has none.</summary>
    public Solid? Solid { get; set; }

    // The index's notes.
    public int Node { get; set; }

    /// <summary>The collider's bounds when it was last filed: true at every search, which files all that moved.</summary>
    public Bounds FiledBounds { get; set; }

    /// <summary>Whether the collider was an unturned box when it was last filed, which its bounds then describe whole.</summary>
    public bool IsFiledUpright { get; set; }
    public Vector2 FiledAt { get; set; }
    public bool IsMisfiled { get; set; }

    // The contact table's notes.
    public bool AwaitsPass { get; set; }
    public int LastPass { get; set; }

    /// <summary>Its pair with the collider whose overlaps were last sought, if they had one.</summary>
    public ContactPair? Met { get; set; }
}
