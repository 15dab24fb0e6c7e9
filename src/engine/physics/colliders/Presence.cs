namespace Quib.Engine;

/// <summary>
/// One unbroken stay of a collider in the world. A collider that is switched off and on again has a new presence, and
/// so meets its neighbours afresh.
/// </summary>
sealed class Presence(Collider collider, Body? body, int id)
{
    public Collider Collider => collider;
    public Body? Body => body;
    public int Id => id;
    public Layer Layer { get; } = collider.Object.Layer;
    public bool IsTrigger { get; } = collider.IsTrigger;
    public bool HasLeft { get; set; }

    public List<ContactPair> Pairs { get; } = [];

    /// <summary>Its part in the simulation. A trigger has none.</summary>
    public Solid? Solid { get; set; }

    // The index's notes.
    public int Node { get; set; }
    public Vector2 FiledAt { get; set; }
    public bool IsMisfiled { get; set; }

    // The contact table's notes.
    public bool AwaitsPass { get; set; }
    public int LastPass { get; set; }
}
