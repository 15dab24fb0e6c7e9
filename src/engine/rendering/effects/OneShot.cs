namespace Quib.Engine;

/// <summary>Destroys its object once all the particles on it and below it have finished.</summary>
public sealed class OneShot : Component
{
    List<Particles> m_emitters = [];

    protected override void OnStart() => m_emitters = Object.GetAllInChildren<Particles>();

    protected override void OnFrame()
    {
        if (m_emitters.TrueForAll(static emitter => emitter.IsFinished))
            Object.Destroy();
    }
}
