namespace Quib.Game;

/// <summary>The revive popup without the hero. Nothing in the game opens it.</summary>
public sealed class PanelReviveRedBlue : PanelRevive
{
    protected override PopupType Kind => PopupType.ReviveRedBlue;
}
