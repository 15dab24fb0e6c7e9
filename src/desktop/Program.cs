using EncryptedAsset.Runtime;
using Quib.Desktop;
using Quib.Game;

using var folderLock = new FolderLock(Host.DataFolder);
if (folderLock.IsHeldByAnother)
{
    Console.Error.WriteLine($"Quib is already running with the files in {Host.DataFolder}");
    Environment.Exit(1);
}

var logPath = Path.Combine(Host.DataFolder, "quib.log");
var log = new LogFile(logPath, TimeProvider.System);
log.Write(LogLevel.Info, "Quib is starting.");

// This also hears of what escapes from other threads.
AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
{
    log.Write(LogLevel.Error, $"Fatal: {fault.ExceptionObject}");
    Console.Error.WriteLine($"Quib has to stop because of an error. The details are in {logPath}");
    Environment.Exit(1);
};

var options = Host.OptionsFor(log) with { Seed = Random.Shared.Next() };
using var window = new Window(log);
using var painter = new Painter(options.Content);
using var sound = new SoundDevice(options.Content, log);
using var preferences = new DiskPreferenceStore(Host.DataFolder, log);
DesktopServices.Install(Host.DataFolder, log);
using var stage = new Stage(options with { ScreenSize = window.Size, Preferences = preferences });
using var web = new WebRequestClient();
Catalogue.AddProvider(new EncryptedBundleProvider(web));

// The icon's page is read while the first scene is made, and then waits to be drawn.
var icon = Catalogue.Get<Sprite>("ui/app-icon");
if (icon is not null)
    painter.Prepare(icon.Page);
Catalogue.Get<Template>(GameContent.LoadingScene)?.Spawn();
if (icon is not null)
    window.SetIcon(icon, painter.PagePixels(icon.Page));

var report = FrameReport.Requested();
new GameLoop(stage, window, painter, sound, report, StartReport.Requested()).RunUntilClosed();
report?.Save();
log.Write(LogLevel.Info, "Quib is quitting.");
