namespace Quib.Game;

/// <summary>A season change that a living hero's body sets off.</summary>
public sealed class STObjectChangeBackground : BackgroundZone
{
    const float BodyHeight = 0.5f;

    protected override bool Counts(Collider other) => STGameModel.hp > 0 && other.Offset.Y >= BodyHeight;
}
