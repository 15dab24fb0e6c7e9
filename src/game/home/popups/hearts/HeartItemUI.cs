namespace Quib.Game;

/// <summary>Hearts on offer in the heart store, for a number of videos or for coins.</summary>
public sealed class HeartItemUI : ShopItem
{
    [Authored]
    Label m_valueText = null!;

    [Authored]
    SceneObject m_soldOutText = null!;

    int m_index;
    PopupShopHeart m_store = null!;

    public void Init(List<int> soldOut, int index)
    {
        m_index = index;
        m_store = Object.GetInParents<PopupShopHeart>()!;
        m_valueText.Text = "x" + SavedText.Of(m_value);
        var isSoldOut = soldOut.Contains(index);
        Open(PrefsController.GetAdsWatchedHeartItem(index), isSoldOut, isSoldOut);
    }

    /// <summary>The count is kept at once, for a video that ends after the store has gone.</summary>
    protected override void Counted(int watched) => PrefsController.SetAdsWatchedHeartItem(m_index, watched);

    /// <summary>Hearts into the total, and the item marked sold out.</summary>
    protected override void Deliver()
    {
        if (m_store is { Object.Exists: true })
            m_store.UpdateSoldOut(m_index);
        Preferences.Save();
        MainController.UpdateHeart(m_value);
    }

    protected override void ShowHad(bool had)
    {
        m_getButton.Object.Active = !had;
        m_soldOutText.Active = had;
    }

    /// <summary>A heart a heart granted: each scatters from the item, then flies to the store's heart total.</summary>
    protected override void CreateCloneIcons() =>
        ScatterFlight.Launch(m_iconImage.Object, Object, m_value, m_store.Object, m_store.Destination);

    protected override void Tracking()
    {
        string? name = m_index switch
        {
            0 => "GOLD_POTION_1",
            1 => "GOLD_POTION_2",
            2 => "MAGNET",
            _ => null,
        };
        if (name is not null)
            TrackingManager.WatchAdsBuyBooster(name);
    }
}
