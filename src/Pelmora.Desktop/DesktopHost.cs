using System.Drawing;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>Runs the stage in a native window.</summary>
sealed class DesktopHost : IDisposable
{
    /// <summary>A picture that lacks a texture page is held back this many frames at most: a late frame shows less than a hole does.</summary>
    const int PatientFrames = 5;

    readonly SdlAudio audio;
    readonly SdlInput input;
    readonly Host host;
    int heldFrames;

    /// <exception cref="StartException">There is no display, or it cannot be drawn on.</exception>
    public DesktopHost(string assetFolder, string dataFolder, Size? windowSize)
    {
        SDL_SetAppMetadata("Pelmora", null, "pelmora");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"); // Probing for an absent compositor prints errors.

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");

        Window = new SdlWindow(windowSize, Path.Combine(assetFolder, "Icon.png"));
        Renderer = new SdlRenderer(Window);
        audio = new SdlAudio();
        input = new SdlInput(Window);
        host = new Host
        {
            Window = Window,
            Pages = new PageCache(Renderer),
            Audio = audio,
            TextInput = new SdlTextInput(Window),
            Device = new DesktopDevice(),
            AssetFolder = assetFolder,
            DataFolder = dataFolder,
        };
    }

    public SdlWindow Window { get; }

    public SdlRenderer Renderer { get; }

    public DrawList Picture { get; } = new();

    public PageCache Pages => host.Pages;

    /// <summary>Runs frames at the requested rate until the application quits.</summary>
    public void Run(IReadOnlyDictionary<string, Action> scenes, string firstScene)
    {
        Start(scenes, firstScene);
        var pacer = new FramePacer();
        while (!Stage.QuitRequested)
        {
            if (Update(pacer.AwaitFrame(Window.FrameRate)))
                Present();
        }
        Stage.Stop();
    }

    public void Start(IReadOnlyDictionary<string, Action> scenes, string firstScene)
    {
        Stage.Start(host, scenes);
        Stage.LoadScene(firstScene);
    }

    /// <summary>Does all of a frame's work but presenting it; returns whether there is a picture to present.</summary>
    public bool Update(double seconds) => Step(seconds) && PreparePages();

    /// <summary>The frame's logic and its draw list; false while the window is minimised, when nothing is drawn.</summary>
    public bool Step(double seconds)
    {
        input.Pump();
        Stage.RunFrame(seconds);
        if (input.IsMinimised)
            return false;
        Picture.Build();
        return true;
    }

    /// <summary>Uploads the pages that the draw list needs, as far as that needs no waiting; true when the picture may be shown.</summary>
    public bool PreparePages()
    {
        heldFrames = Pages.Prepare(Picture) ? 0 : heldFrames + 1;
        return heldFrames is 0 or > PatientFrames;
    }

    public void Present() => Renderer.Draw(Picture);

    public void Dispose()
    {
        audio.Dispose();
        Renderer.Dispose();
        Window.Dispose();
        SDL_Quit();
    }
}
