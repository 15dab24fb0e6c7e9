namespace Quib.Game;

// Requests passed between parts that know nothing of each other: input, the hero, the level's wiring and bosses.
public static partial class GameController
{
    public static Signal<bool> activeInputEvent { get; private set; } = new();
    public static Signal<string> changeSkinEvent { get; private set; } = new();
    public static Signal<Vector2> teleportEvent { get; private set; } = new();
    public static Signal<Vector2> maskTeleClosedEvent { get; private set; } = new();

    /// <summary>Shows or hides the level's interface after a cutscene.</summary>
    public static Signal<bool> activateUIGameSceneEvent { get; private set; } = new();

    /// <summary>The door keys held.</summary>
    public static Signal<int> keyPickupEvent { get; private set; } = new();

    /// <summary>A held key was brought to its lock, which stands here.</summary>
    public static Signal<string, Vector2> keyActiveEvent { get; private set; } = new();

    public static Signal<SceneObject> monsterDeadEvent { get; private set; } = new();
    public static Signal<SceneObject> objectDestroyedEvent { get; private set; } = new();
    public static Signal bossAppearEvent { get; private set; } = new();
    public static Signal bossReadyEvent { get; private set; } = new();
    public static Signal skipCutsceneEvent { get; private set; } = new();
    public static Signal maskSkipCutsceneClosedEvent { get; private set; } = new();

    static void ResetRelays()
    {
        (activeInputEvent, changeSkinEvent, teleportEvent, maskTeleClosedEvent) = (new(), new(), new(), new());
        (activateUIGameSceneEvent, keyPickupEvent, keyActiveEvent) = (new(), new(), new());
        (monsterDeadEvent, objectDestroyedEvent, bossAppearEvent, bossReadyEvent) = (new(), new(), new(), new());
        (skipCutsceneEvent, maskSkipCutsceneClosedEvent) = (new(), new());
    }

    public static void ActiveInput(bool active) => activeInputEvent.Raise(active);

    public static void ChangeSkin(string skin) => changeSkinEvent.Raise(skin);

    public static void ActivateInputTutorial(InputTutorialType type, InputTutorialTarget target, bool active) =>
        activateInputTutorialEvent.Raise(type, target, active);

    public static void Teleport(Vector2 destination) => teleportEvent.Raise(destination);

    /// <summary>The curtain has covered the screen, so the hero can be moved unseen.</summary>
    public static void MaskTeleClosed(Vector2 destination) => maskTeleClosedEvent.Raise(destination);

    public static void SkipCutscene() => skipCutsceneEvent.Raise();

    public static void MaskSkipCutsceneClosed() => maskSkipCutsceneClosedEvent.Raise();

    public static void ActivateUI(bool toActive) => activateUIGameSceneEvent.Raise(toActive);

    /// <summary>Holds one more of a key; the same name may be held twice.</summary>
    public static void PickupKey(string key)
    {
        if (!IsPlaying)
            return;
        Info.AddKey(key);
        keyPickupEvent.Raise(Info.keys.Count);
    }

    public static void ActiveKey(string key, Vector2 position)
    {
        if (IsPlaying && Info.HasKey(key))
            keyActiveEvent.Raise(key, position);
    }

    public static void RemoveKey(string key)
    {
        if (!IsPlaying)
            return;
        Info.RemoveKey(key);
        keyPickupEvent.Raise(Info.keys.Count);
    }

    public static void MonsterDead(SceneObject monster) => monsterDeadEvent.Raise(monster);

    public static void ObjectDestroyed(SceneObject obj) => objectDestroyedEvent.Raise(obj);

    /// <summary>The hero stops while a boss makes its entrance.</summary>
    public static void BossAppear()
    {
        ActiveInput(false);
        bossAppearEvent.Raise();
    }

    public static void BossReady()
    {
        ActiveInput(true);
        bossReadyEvent.Raise();
    }
}
