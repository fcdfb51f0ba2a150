using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Statecraft.Core.Presentation;
using Statecraft.Audio;
using Statecraft.Desktop.Audio;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Result;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Tutorial;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop;

/// <summary>
/// The window: 60 fixed frames a second, the 1920×1080 virtual screen scaled into the window with
/// bars, fullscreen on F11 or Alt+Enter, the quit question on Escape, and the scenes.
/// </summary>
public sealed class StatecraftGame : Game
{
    private static readonly Color Letterbox = new(0x1A, 0x1C, 0x20);

    /// <summary>The keys whose auto-repeat counts: they move through a list or erase.</summary>
    private static readonly HashSet<Keys> Repeating = [Keys.Up, Keys.Down, Keys.Left, Keys.Right, Keys.PageUp, Keys.PageDown, Keys.Back];

    /// <summary>With <see cref="LaunchOptions.Fast"/>, one frame in this many is drawn.</summary>
    private const int FastDrawEvery = 32;

    /// <summary>The layout dump is written on a drawn frame at least this many frames after the last.</summary>
    private const int LayoutEvery = 6;

    private readonly GraphicsDeviceManager graphics;
    private readonly LaunchOptions options;
    private readonly MatchReplay? replay;
    private readonly FontFiles fontFiles;
    private readonly SceneManager scenes = new();
    private Point windowedSize;
    private bool resizing;
    private readonly Queue<(Keys Key, bool Alt, bool Shift)> typed = new();
    private readonly HashSet<Keys> held = [];

    private int frames;
    private RenderTarget2D? screen;
    private TextureAtlas? atlas;
    private Painter? painter;
    private Fonts? fonts;
    private PictureStore? pictures;
    private QuitDialog? quit;
    private readonly ModalLayer modal = new();
    private readonly PointerTracker modalPointer = new();
    private WidgetInput? modalInput;
    private int lastWheel;
    private bool leaving;
    private readonly FrameStats? stats;
    private BgmController? bgm;
    private SeController? se;
    private LocalDevice? device;
    private int layoutWritten = -LayoutEvery;

    /// <param name="replay">A match record to play again instead of the title.</param>
    public StatecraftGame(LaunchOptions options, FontFiles fontFiles, MatchReplay? replay = null)
    {
        this.options = options;
        this.replay = replay;
        this.fontFiles = fontFiles;
        windowedSize = new Point(options.WindowWidth, options.WindowHeight);
        stats = options.FrameStats ? new FrameStats() : null;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = !options.Fast,
        };
        IsFixedTimeStep = !options.Fast;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        IsMouseVisible = true;
        Window.Title = "Statecraft";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        Window.KeyDown += (_, e) =>
        {
            // A key already held is the system's auto-repeat, kept only for the repeating keys.
            if (held.Add(e.Key) || Repeating.Contains(e.Key))
            {
                typed.Enqueue((e.Key, held.Contains(Keys.LeftAlt) || held.Contains(Keys.RightAlt), held.Contains(Keys.LeftShift) || held.Contains(Keys.RightShift)));
            }
        };
        Window.KeyUp += (_, e) => held.Remove(e.Key);
    }

    protected override void Initialize()
    {
        // Done before base.Initialize because that calls LoadContent; SetFullscreen needs only the
        // window and the graphics manager, both ready by now.
        if (options.Fullscreen)
        {
            SetFullscreen(true);
        }
        base.Initialize();
    }

    protected override void LoadContent()
    {
        // Kept between target switches: a cached layer is drawn into its own target in the middle of a frame.
        screen = new RenderTarget2D(GraphicsDevice, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        atlas = new TextureAtlas(GraphicsDevice);
        painter = new Painter(GraphicsDevice, atlas) { Layout = options.LayoutDumpPath is { } dump ? new LayoutRecorder(dump) : null };
        fonts = new Fonts(fontFiles, atlas.Glyphs);
        pictures = new PictureStore(GraphicsDevice, atlas, PictureStore.DefaultDirectory);
        SdlWindow.SetMinimum(Window);
        if (pictures.pixels("app_icon") is { } icon)
        {
            SdlWindow.SetPicture(Window, icon.Pixels, icon.Width, icon.Height);
        }
        var output = new AudioOutput(SoundLibrary.GenerateAsync());
        var soundOn = SettingsData.getInstance().getBgm() == (int)SETTING_BGM.ENABLE;
        bgm = new BgmController(output, soundOn);
        se = new SeController(output);
        var texts = TextDataList.getInstance();
        // A seeded single-device match: the device, its lobby and the deal draw from the seed, all made here.
        using var seeded = options.Single && options.Seed is { } seed ? RandomSource.Seed(seed) : null;
        var save = SaveData.getInstance();
        save.load();
        device = new LocalDevice(texts, CardList.getInstance(), ConfigData.getInstance(), save, SettingsData.getInstance(), se, bgm, kept: ResumeFile.beside(save.sl));
        device.recordTo(new ReplayFolder(Path.Combine(save.sl.savePath, "replays")));
        device.announceTo = AnnounceTarget(Environment.GetEnvironmentVariable("STATECRAFT_ANNOUNCE"));
        device.listenAt = new System.Net.IPEndPoint(System.Net.IPAddress.Any, MatchAnnouncer.PORT);
        var context = new SceneContext(painter, fonts, pictures, bgm, se, device);
        var desktopTexts = new DesktopTexts(ResourceStore.Current, texts.Language);
        quit = new QuitDialog(context, desktopTexts.get(DesktopTexts.Key.QUIT_APP), texts.getLabelStr(LABEL_KEY.YES), texts.getLabelStr(LABEL_KEY.NO));
        modalInput = new WidgetInput(modalPointer);
        scenes.register(TitleScene.NAME, () => new TitleScene(context));
        var watch = new WatchSettings(options.Length ?? EVENT_NUM.SHORT, options.Cards ?? CF_CARD_TYPE.HARD, options.Speed ?? CPU_SPEED.NORMAL, options.Seed);
        var attract = new WatchSettings(EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, CPU_SPEED.QUICK, null);
        var finished = new FinishedMatch();
        scenes.register(WatchScene.NAME, () => new WatchScene(context, views => Watched(watch, views), finished));
        scenes.register(WatchScene.ATTRACT, () => new WatchScene(context, views => Watched(attract, views), new FinishedMatch(), attract: true));
        if (replay != null)
        {
            scenes.register(WatchScene.REPLAY, () => new WatchScene(context, views => new ReplayedMatch(replay, views, texts, CardList.getInstance(), CharList.getInstance()), finished, replay: true));
        }
        scenes.register(GameScene.NAME, () => new GameScene(context, finished));
        scenes.register(ResultScene.NAME, () => new ResultScene(context, finished.Take(), finished.assets));
        scenes.register(KitScene.NAME, () => new KitScene(context));
        scenes.register(TutorialScene.NAME, () => new TutorialScene(context));
        scenes.load(replay != null ? WatchScene.REPLAY : options.Watch ? WatchScene.NAME : options.Kit ? KitScene.NAME : options.Tutorial ? TutorialScene.NAME : options.Single && StartSingle() ? GameScene.NAME : TitleScene.NAME);
    }

    private static WatchMatch Watched(WatchSettings settings, MatchViews views) =>
        new(settings, views, TextDataList.getInstance(), CardList.getInstance(), CharList.getInstance());

    protected override void Update(GameTime gameTime)
    {
        var keys = Keyboard.GetState();
        var frame = HandleKeys(keys);
        // A release the window never heard of (focus lost while held) must not leave the key held for ever.
        held.RemoveWhere(keys.IsKeyUp);

        var (down, at) = PointerReader.read(Scaler(), IsActive);
        device!.beginFrame();
        if (modal.isOpen)
        {
            modalPointer.update(down, at);
            modalInput!.begin(frame);
            modal.update(modalInput);
            switch (quit!.answer)
            {
                case QuitDialog.Answer.Quit:
                    se!.play(SE_TYPE.SYSTEM_DECIDE);
                    Leave();
                    break;
                case QuitDialog.Answer.Stay:
                    se!.play(SE_TYPE.SYSTEM_CANCEL);
                    scenes.releaseInput();
                    break;
            }
            quit.clear();
        }
        else
        {
            stats?.BeginUpdate();
            var left = scenes.step(down, at, frame);
            stats?.EndUpdate();
            if (left.Contains(Keys.Escape))
            {
                OpenQuit();
            }
        }
        device.endFrame();
        bgm!.update();
        se!.update();
        frames++;
        var shotDue = options.ScreenshotPath != null && frames >= options.Frames;
        if (options.Fast && frames % FastDrawEvery != 0 && !shotDue)
        {
            SuppressDraw();
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(screen);
        GraphicsDevice.Clear(Color.Black);
        painter!.Begin();
        stats?.BeginDraw();
        painter.Layout?.begin();
        scenes.draw(painter);
        modal.draw(painter);
        painter.End();
        stats?.EndDraw(GraphicsDevice.Metrics.DrawCount);
        if (painter.Layout is { } layout && frames - layoutWritten >= LayoutEvery)
        {
            layoutWritten = frames;
            layout.write(scenes.currentName ?? "", frames, Scaler());
        }

        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Letterbox);
        painter.Batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp);
        painter.Batch.Draw(screen, Scaler().Destination, Color.White);
        painter.Batch.End();

        if (painter.Layout?.takeShotRequest() is { } asked)
        {
            Screenshot.save(GraphicsDevice, asked);
        }
        if (options.ScreenshotPath != null && frames >= options.Frames)
        {
            Screenshot.save(GraphicsDevice, options.ScreenshotPath);
            Log.Line("app", $"# screenshot after {frames} frames: {options.ScreenshotPath}");
            Leave();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        stats?.BeginPresent();
        base.EndDraw();
        stats?.EndPresent();
    }

    /// <summary>The device the scenes share.</summary>
    internal LocalDevice? Device => device;

    /// <summary>The scene on screen.</summary>
    internal string? SceneName => scenes.currentName;

    /// <summary>
    /// Updates and draws one frame as the window's loop does, but leaves it unshown, and waits until it is drawn
    /// (for the frame benchmark); answers the frame's draw calls, its scene's and the copy to the window.
    /// </summary>
    internal long UpdateAndDraw()
    {
        var time = new GameTime();
        Update(time);
        var before = GraphicsDevice.Metrics.DrawCount;
        Draw(time);
        var calls = GraphicsDevice.Metrics.DrawCount - before;
        SdlWindow.Finish();
        return calls;
    }

    /// <summary>
    /// Ends a game driven frame by frame (not by its own loop) as the loop does on leaving; the window and the
    /// graphics device stay until the process ends (disposing them outside the loop does not return).
    /// </summary>
    internal void Close() => UnloadContent();

    protected override void UnloadContent()
    {
        if (stats != null)
        {
            Console.WriteLine(stats.Summary());
        }
        device?.Dispose();
        fonts?.Dispose();
        painter?.Dispose();
        atlas?.Dispose();
        screen?.Dispose();
        base.UnloadContent();
    }

    /// <summary>
    /// The window's close button asks first, as Escape does (in a single-device match, whether to leave the
    /// match); only an answered question (or a test's screenshot) leaves.
    /// </summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!leaving && quit != null)
        {
            args.Cancel = true;
            if (!modal.isOpen && !(scenes.current is GameScene match && match.asksBeforeLeaving()))
            {
                OpenQuit();
            }
            return;
        }
        base.OnExiting(sender, args);
    }

    /// <summary>Ends the program on its own decision (the quit question, the screenshot), without asking again.</summary>
    private void Leave()
    {
        leaving = true;
        Exit();
    }

    /// <summary>
    /// Built afresh from the current back buffer on each call, so pointer mapping and drawing agree
    /// after a resize.
    /// </summary>
    private ScreenScaler Scaler()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return new ScreenScaler(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    /// <summary>
    /// The frame's keys and wheel. Keys come from the window's key events, each with the modifiers held when it
    /// went down, so that a press shorter than a frame still counts (Alt+Enter typed in one go too). F11 and Alt+Enter switch fullscreen here;
    /// the rest go to the dialogs and scenes.
    /// </summary>
    private KeyFrame HandleKeys(KeyboardState keys)
    {
        var shift = keys.IsKeyDown(Keys.LeftShift) || keys.IsKeyDown(Keys.RightShift);
        var pressed = new List<Keys>();
        while (typed.TryDequeue(out var typedKey))
        {
            var (key, alt, withShift) = typedKey;
            if (key is Keys.LeftAlt or Keys.RightAlt or Keys.LeftShift or Keys.RightShift)
            {
                continue;
            }
            shift |= withShift;
            if (key == Keys.F11 || (alt && key == Keys.Enter))
            {
                SetFullscreen(!graphics.IsFullScreen);
            }
            else
            {
                pressed.Add(key);
            }
        }
        var wheel = Mouse.GetState().ScrollWheelValue;
        var notches = (wheel - lastWheel) / 120;
        lastWheel += notches * 120;
        if (!IsActive)
        {
            notches = 0;
        }
        return new KeyFrame(pressed, shift, notches);
    }

    /// <summary>
    /// The lobby of a single-device match with the saved (or default) configuration and the options of the
    /// command line, the player in the first seat; false, logged, when the device cannot host it.
    /// </summary>
    private bool StartSingle()
    {
        var cd = device!.cd;
        cd.setSingle();
        if (options.Length is { } length)
        {
            cd.setEventNum(length);
        }
        if (options.Cards is { } cards)
        {
            cd.setCardType(cards);
        }
        device.staged.AddRange(options.Hand);
        device.stagedForOthers.AddRange(options.TheirHand);
        var started = device.startSingle(CHAR_TYPE.GREEN);
        if (!started.Ok)
        {
            Log.Line("app", "# no single-device match: " + started.Error);
        }
        return started.Ok;
    }

    private void OpenQuit()
    {
        scenes.releaseInput();
        se!.play(SE_TYPE.SYSTEM_FOCUS);
        modal.open(quit!);
    }

    private void SetFullscreen(bool on)
    {
        resizing = true;
        if (on)
        {
            // Only a windowed size is worth remembering; when already fullscreen, the bounds would
            // be those of the screen.
            if (!graphics.IsFullScreen)
            {
                windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
            }
            // With HardwareModeSwitch off the display keeps its mode, so the back buffer takes the
            // desktop's size.
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }
        graphics.IsFullScreen = on;
        graphics.ApplyChanges();
        resizing = false;
    }

    /// <summary>A window the player resized gets a back buffer of its new size.</summary>
    private void FollowWindowSize()
    {
        var bounds = Window.ClientBounds;
        if (resizing || graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }
        // Dragging from 1600x900 to 1280x720 applies the new size once; a further event with the
        // same size changes nothing.
        if (bounds.Width != graphics.PreferredBackBufferWidth || bounds.Height != graphics.PreferredBackBufferHeight)
        {
            resizing = true;
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
            resizing = false;
        }
    }

    /// <summary>
    /// Where an open lobby is announced: the local network's broadcast address, another address given in
    /// STATECRAFT_ANNOUNCE (tests use the loopback address), or nowhere when it says "off".
    /// </summary>
    internal static System.Net.IPEndPoint? AnnounceTarget(string? setting)
    {
        if (string.Equals(setting, "off", StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }
        var address = System.Net.IPAddress.TryParse(setting, out var given) ? given : System.Net.IPAddress.Broadcast;
        return new System.Net.IPEndPoint(address, MatchAnnouncer.PORT);
    }
}
