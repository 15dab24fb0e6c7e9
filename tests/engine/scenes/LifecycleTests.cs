/*
 * Checks the order in which a component hears its callbacks, and how messages, searches,
 * exceptions and destruction behave around them. The tests build small object trees with Probe
 * components, whose Calls list is the record they compare and whose During hook lets them act
 * inside a callback. Changing Active calls back at once, whereas start, step and destroy wait
 * until RunFrames or RunUntil moves the stage on.
 */
namespace Quib.Tests;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void A_component_is_created_at_first_activation_and_destroyed_at_the_end_of_a_frame()
    {
        var root = new SceneObject("root") { Active = false };
        var probe = new SceneObject("child", root).Add<Probe>();
        RunFrames();
        Assert.Empty(probe.Calls);

        root.Active = true;
        Assert.Equal(["create", "enable"], probe.Calls);

        // Destroy merely dooms the object: a second call adds nothing, and the probe exists until
        // the next frame ends. Two frames are run to show that the second brings no further
        // callbacks.
        root.Destroy();
        root.Destroy();
        Assert.True(probe.Exists && probe.Object.IsDoomed);
        RunFrames(2);

        Assert.Equal(["create", "enable", "start", "step", "frame", "late", "disable", "destroy"], probe.Calls);
        Assert.False(probe.Exists);
        Assert.Equal("child", probe.Object.Name);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_created_still_hears_signals_until_destroyed()
    {
        var signal = new Signal<string>();
        // The setup callback runs before creation, so During is in place in time to catch
        // "create".
        var probe = new SceneObject("shy").Add<Probe>(probe =>
            probe.During = call =>
            {
                if (call != "create")
                    return;
                probe.Listen(signal, probe.Greet);
                // Switched off before it was enabled, the probe hears neither "enable" nor
                // "disable", yet its listening lasts until it is destroyed.
                probe.Object.Active = false;
            }
        );

        signal.Raise("you");
        // Half a second is 30 frames of a sixtieth, and the countdown runs although the object is
        // inactive.
        probe.Object.DestroyAfter(0.5f);
        Assert.Equal(30, RunUntil(() => !probe.Exists));

        Assert.Equal(["create", "hello you", "destroy"], probe.Calls);
        Assert.Equal(0, signal.ListenerCount);
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        var faulty = new SceneObject("faulty", new("level")).Add<Probe>();
        var sound = new SceneObject("sound").Add<Probe>();
        // Note records a call before During throws, so the faulty probe's list can still equal the
        // sound one's.
        faulty.During = _ => throw new InvalidOperationException("broken");

        RunFrames();
        faulty.During = null;

        Logged.ExpectError("level/faulty");
        Assert.Equal(faulty.Calls, sound.Calls);
    }

    [Fact]
    public void A_message_reaches_every_component_that_has_the_method()
    {
        var target = new SceneObject("target");
        Probe[] probes = [target.Add<Probe>(), target.Add<Probe>()];

        target.Send("Greet", "you");
        // Ping takes no parameter, so the 7 is dropped. Greet wants a string, so the 7 sent to it
        // next finds no receiver.
        target.Send("Ping", 7);
        Assert.False(target.Send("Greet", 7));
        target.SendRequired("Missing");

        Assert.All(probes, probe => Assert.Equal(["hello you", "ping"], probe.Calls[2..]));
        Logged.ExpectError("\"Missing\" has no receiver");
    }

    [Fact]
    public void A_message_to_an_object_that_was_never_live_is_not_reported_as_heard()
    {
        var asleep = new SceneObject("asleep") { Active = false }.Add<Probe>();

        Assert.False(asleep.Object.Send("Ping"));
        asleep.Object.SendRequired("Ping");

        Assert.Empty(asleep.Calls);
        Logged.ExpectError("\"Ping\" has no receiver awake");
    }

    [Fact]
    public void Searches_see_only_live_objects()
    {
        var asleep = new SceneObject("asleep") { Active = false };
        var hidden = new SceneObject("hidden", asleep) { Tag = "star" }.Add<Probe>();
        var shown = new SceneObject("shown") { Tag = "star" }.Add<Probe>();

        Assert.Equal([shown.Object], Scene.FindTagged("star"));
        Assert.Same(shown, Scene.Find<Probe>());
        // Find on an object looks below it and sees inactive children, unlike the searches of
        // Scene.
        Assert.Same(hidden.Object, asleep.Find("hidden"));
    }

    [Fact]
    public void A_component_is_not_enabled_until_its_creation_is_over()
    {
        var probe = new SceneObject("eager").Add<Probe>(probe =>
            probe.During = call =>
            {
                if (call != "create")
                    return;
                // Enabling inside creation is put off until creation is over, so "ping" is
                // recorded ahead of "enable".
                probe.Enabled = true;
                probe.Ping();
            }
        );

        Assert.Equal(["create", "ping", "enable"], probe.Calls);
    }

    [Fact]
    public void A_message_sent_during_creation_reaches_a_component_that_wakes_later()
    {
        var root = new SceneObject("root") { Active = false };
        var late = new SceneObject("child", root).Add<Probe>();
        // Setting the hook after Add is early enough, since the inactive root has not created its
        // probe yet. The child is still uncreated when "Ping" is sent, so the message is held
        // until it has been enabled. "Nothing" matches no method and leaves no record.
        root.Add<Probe>().During = call => late.Object.Send(call == "create" ? "Ping" : "Nothing");

        root.Active = true;

        Assert.Equal(["create", "enable", "ping"], late.Calls);
    }

    [Fact]
    public void A_dying_object_can_save_a_child_but_takes_in_no_other()
    {
        var dying = new SceneObject("dying").Add<Probe>();
        var saved = new SceneObject("saved", dying.Object).Add<Probe>();
        var stranger = new SceneObject("stranger");
        dying.During = call =>
        {
            if (call != "destroy")
                return;
            // Moving out during the parent's "destroy" still saves the child, while moving in is
            // refused, so the stranger stays live.
            saved.Object.SetParent(null);
            stranger.SetParent(dying.Object);
        };

        dying.Object.Destroy();
        RunFrames();

        Assert.True(saved.IsRunning && stranger.IsLive);
        Assert.DoesNotContain("destroy", saved.Calls);
    }
}
