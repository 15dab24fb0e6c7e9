using EncryptedAsset.Runtime;
using Quib.Desktop;
using Quib.Game;

LargeBlocks.MapApart();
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
var pages = new PageTextures(options.Content);

// The display takes a while to open a window, and nothing of the stage needs one: the first scene is made meanwhile.
var making = Task.Run(() =>
{
    var preferences = new DiskPreferenceStore(Host.DataFolder, log);
    DesktopServices.Install(Host.DataFolder, log);
    var stage = new Stage(options with { ScreenSize = Window.Opening, Preferences = preferences });
    var web = new WebRequestClient();
    Catalogue.AddProvider(new EncryptedBundleProvider(web));
    var icon = Catalogue.Get<Sprite>("ui/app-icon");
    if (icon is not null)
        pages.Prepare(icon.Page);
    Catalogue.Get<Template>(GameContent.LoadingScene)?.Spawn();

    // So are the pages of its first picture read before there is a window to paint it in.
    var first = new DrawList();
    stage.Draw(first);
    pages.Prepare(first);
    return (preferences, stage, web, icon);
});

using var window = new Window(log);
using var painter = new Painter(pages);
using var sound = new SoundDevice(options.Content, log);
var made = making.GetAwaiter().GetResult();
using var preferences = made.preferences;
using var stage = made.stage;
using var web = made.web;
stage.ScreenSize = window.Size;
if (made.icon is { } icon)
    window.SetIcon(icon, pages.Pixels(icon.Page));

var report = FrameReport.Requested();
new GameLoop(stage, window, painter, sound, report, StartReport.Requested()).RunUntilClosed();
report?.Save();
log.Write(LogLevel.Info, "Quib is quitting.");
