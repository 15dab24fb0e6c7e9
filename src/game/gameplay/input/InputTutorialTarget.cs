namespace Quib.Game;

/// <summary>The button that the teaching hand points at.</summary>
public enum InputTutorialTarget
{
    Fight,
    Jump,
    Left,
    Right,
    Dash,
}
