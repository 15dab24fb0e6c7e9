using EncryptedAsset.Runtime;

namespace Quib.Workbench;

/// <summary>A stage that runs the game's code on the content beside the program, and fetches level bundles as it does.</summary>
sealed class GameStage : IDisposable
{
    readonly WebRequestClient m_web = new();

    public GameStage(ILogSink log, Func<StageOptions, StageOptions>? change = null)
    {
        Options = Host.OptionsFor(log);
        Stage = new(change?.Invoke(Options) ?? Options);
        Catalogue.AddProvider(new EncryptedBundleProvider(m_web));
    }

    public Stage Stage { get; }
    public StageOptions Options { get; }

    /// <summary>A download is given up after so many seconds of frames without a byte, so loads keep to real time.</summary>
    public static void KeepToRealTime() => Thread.Sleep(TimeSpan.FromSeconds(Time.Step));

    public void Dispose()
    {
        Stage.Dispose();
        m_web.Dispose();
    }
}
