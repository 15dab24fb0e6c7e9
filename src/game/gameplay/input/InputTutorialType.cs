namespace Quib.Game;

/// <summary>The gesture that the teaching hand shows.</summary>
public enum InputTutorialType
{
    Hold,
    Click,
}
