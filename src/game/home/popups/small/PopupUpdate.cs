namespace Quib.Game;

/// <summary>Tells of a newer version in the store, and installs it or puts it off.</summary>
public sealed class PopupUpdate : Component
{
    public void UpdateOnclick()
    {
        MainController.ClosePopup(PopupType.Update, true);
        MainController.ActiveLoading(true, 0);
        SystemController.DoUpdate();
    }

    /// <summary>Not asked again until the store tells of an update anew.</summary>
    public void CloseOnclick()
    {
        SystemController.CancelUpdate();
        MainController.ClosePopup(PopupType.Update, true);
    }
}
