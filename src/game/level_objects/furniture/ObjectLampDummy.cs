namespace Quib.Game;

/// <summary>Makes a light whose cone is all but closed shine all round, so that no thin dark wedge is left.</summary>
public sealed class ObjectLampDummy : Component
{
    const float AllButRound = 350;

    protected override void OnCreate()
    {
        var light = Object.Require<PointLight>();
        if (light.OuterAngle > AllButRound)
            (light.InnerAngle, light.OuterAngle) = (360, 360);
    }
}
