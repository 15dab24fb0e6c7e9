namespace Quib.Engine;

/// <summary>One speck of a <see cref="Particles"/> emitter.</summary>
struct Particle
{
    public Sprite Sprite;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Life;
}
