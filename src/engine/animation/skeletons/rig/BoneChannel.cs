namespace Quib.Engine;

/// <summary>What a clip can change of a bone.</summary>
enum BoneChannel
{
    Rotation,
    X,
    Y,
    ScaleX,
    ScaleY,
    Hold,
    Bend,
}
