namespace Quib.Pilot;

/// <summary>What a player does at home on his way through the journey: he answers the popups, takes what he is given and plays on.</summary>
sealed class HomeVisit(Hands hands)
{
    /// <summary>Between clicks, as a player looks before he clicks.</summary>
    const float Glance = 0.5f;

    /// <summary>By the names of their objects, best first: what ends a popup or a result, then the way into the next level.</summary>
    static readonly string[] s_choices = ["claim", "collect", "text-nothanks", "close", "ok", "play"];

    float m_wait;

    /// <summary>Acts for one frame.</summary>
    public void Act()
    {
        if ((m_wait -= Time.Step) > 0)
            return;
        m_wait = Glance;
        var pressable = Pressable.All().ToList();
        foreach (var choice in s_choices)
            if (pressable.Find(control => control.Object.Name == choice) is { } button)
            {
                hands.Click(button.Object);
                return;
            }
    }

    /// <summary>For a reader who wants to know why the player found nothing to do.</summary>
    public static string Offered() => string.Join(", ", Pressable.All().Select(control => control.Object.Path));
}
