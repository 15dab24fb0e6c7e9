namespace Quib.Game;

/// <summary>Reports what the player does to the analytics and attribution services.</summary>
/// <remarks>
/// Reports are queued and leave one a frame per service, once the analytics back end is ready, so that a burst at the
/// end of a level never sends several in one frame.
/// </remarks>
public sealed partial class TrackingManager : Component
{
    static TrackingManager? m_instance;

    readonly Queue<(string Name, EventParameter[]? Parameters)> m_analyticsQueue = new();
    readonly Queue<(string Name, Dictionary<string, string> Values)> m_attributionQueue = new();

    /// <summary>Made on first use, and kept for the rest of the run.</summary>
    static TrackingManager m_api
    {
        get
        {
            if (m_instance is { Exists: true })
                return m_instance;

            var holder = new SceneObject("tracking") { Persistent = true };
            return m_instance = holder.Add<TrackingManager>();
        }
    }

    internal static void Reset() => m_instance = null;

    protected override void OnStart() => Run(Pump());

    IEnumerable<Wait> Pump()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!SystemVariable.analyticsReady)
                continue;

            if (m_analyticsQueue.TryDequeue(out var analytics))
                Services.Analytics?.LogEvent(analytics.Name, analytics.Parameters);
            if (m_attributionQueue.TryDequeue(out var attribution))
                Services.Attribution?.SendEvent(attribution.Name, attribution.Values);
        }
    }

    static void AnalyticsLogEvent(string name, params EventParameter[]? parameters) =>
        m_api.m_analyticsQueue.Enqueue((name, parameters is [] ? null : parameters));

    static void AttributionLogEvent(string name, params EventParameter[] parameters) =>
        m_api.m_attributionQueue.Enqueue((name, ToMap(parameters)));

    static Dictionary<string, string> ToMap(EventParameter[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Text);

    /// <summary>Queues the event for both services: analytics first.</summary>
    static void Report(string name, params EventParameter[] parameters)
    {
        AnalyticsLogEvent(name, parameters);
        AttributionLogEvent(name, parameters);
    }

    /// <summary>Sends an event without parameters to both services now, whether or not they are ready.</summary>
    static void SendAtOnce(string name)
    {
        Services.Analytics?.LogEvent(name, null);
        Services.Attribution?.SendEvent(name, new Dictionary<string, string>());
    }

    static EventParameter Level(long number) => EventParameter.Whole("game_level", number);

    /// <summary>The running level number.</summary>
    static int NumberOf(int level, int world) => ConfigLoader.instance.GetFakeLevelIndex(level, world);
}
