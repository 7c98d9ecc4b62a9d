/*
 * Opens the native window, keeps its pixel size and density, and turns it between landscape and
 * portrait. The constructor creates it hidden and measures it; `SdlRenderer` shows it. `PixelSize`
 * and `Density` are cached, so `Measure` has to run after whatever changes the window's size, as
 * `Turn` and `SdlInput` do. Setting `Orientation` to a new value runs `Turn`, which remembers the
 * landscape size and maximised state on the way to portrait and brings them back on the return.
 */
using System.Drawing;
using System.Numerics;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>The native window. Turning the screen gives it the other shape, as large as the desktop allows.</summary>
sealed unsafe class SdlWindow : IWindow, IDisposable
{
    /// <summary>The share of the desktop's work area that the window may take, leaving room for its frame.</summary>
    const float DesktopShare = 0.94f;

    static readonly Size DefaultSize = new(1520, 720);

    /// <summary>
    /// The size for the next turn to landscape, taken from the window whenever it turns to
    /// portrait.
    /// </summary>
    Size landscapeSize;
    bool wasMaximised;

    public SdlWindow(Size? size, string iconFile)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        // A given size is used as it is. Otherwise the default grows with the display's scale and
        // is fitted: at scale 2, 3040 x 1440 in a work area of 1920 x 1040 shrinks by 0.94 * 1920
        // / 3040 to 1805 x 855.
        landscapeSize = size ?? Fit(Size.Round((SizeF)DefaultSize * Math.Max(SDL_GetDisplayContentScale(display), 1)), WorkArea(display));
        Handle = SDL_CreateWindow(
            "Pelmora",
            landscapeSize.Width,
            landscapeSize.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
            throw new StartException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, 200, 200);
        SetIcon(iconFile);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels for each unit of the coordinates in which SDL reports the mouse.</summary>
    public float Density { get; private set; }

    public int FrameRate { get; set; } = 60;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public Orientation Orientation
    {
        get;
        set
        {
            // The property starts as `Landscape`, the enum's zero value, which matches the window
            // as constructed.
            if (field != value)
                Turn(field = value);
        }
    }

    /// <summary>Reads the window's size anew.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // At least one pixel each way, so that a window reporting zero does not give `Camera` a
        // zoom of zero.
        PixelSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        Density = SDL_GetWindowPixelDensity(Handle);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    static Rectangle WorkArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) ? new Rectangle(area.x, area.y, area.w, area.h) : new Rectangle(0, 0, 1920, 1080);
    }

    /// <summary>
    /// The factor is capped at 1, so a size that already fits is never enlarged.
    /// </summary>
    static Size Fit(Size size, Rectangle area) =>
        Size.Round((SizeF)size * Math.Min(1, DesktopShare * Math.Min((float)area.Width / size.Width, (float)area.Height / size.Height)));

    Rectangle Bounds()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        return new Rectangle(x, y, width, height);
    }

    void Turn(Orientation orientation)
    {
        // A maximised window is restored first, so that `Bounds` reads its normal size. SDL may
        // apply window changes late, hence the wait for the sync.
        bool maximised = SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);
        if (maximised)
        {
            SDL_RestoreWindow(Handle);
            SDL_SyncWindow(Handle);
        }

        Rectangle old = Bounds();
        Rectangle area = WorkArea(SDL_GetDisplayForWindow(Handle));
        Size size = landscapeSize;
        if (orientation == Orientation.Portrait)
        {
            (landscapeSize, wasMaximised) = (old.Size, maximised);
            // The longer side becomes the height and the width follows the default's proportions:
            // 1520 x 720 turns into 720 x 1520 before fitting.
            int height = Math.Max(old.Width, old.Height);
            size = Fit(new Size(height * DefaultSize.Height / DefaultSize.Width, height), area);
        }

        // The window turns about its middle, as far as that keeps it on the desktop.
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        // The outer `Math.Max` wins, so a window larger than the work area keeps its top left
        // corner in view. Without clamping, x 200 and a width going from 1520 to 720 give 200 +
        // 400 = 600.
        SDL_SetWindowPosition(
            Handle,
            Math.Max(area.Left, Math.Min(old.X + ((old.Width - size.Width) / 2), area.Right - size.Width)),
            Math.Max(area.Top, Math.Min(old.Y + ((old.Height - size.Height) / 2), area.Bottom - size.Height)));
        if (orientation == Orientation.Landscape && wasMaximised)
            SDL_MaximizeWindow(Handle);
        // Waits for the new size to take effect, as `Measure` would otherwise read the old one.
        SDL_SyncWindow(Handle);
        Measure();
    }

    void SetIcon(string file)
    {
        using var codec = SKCodec.Create(file);
        using SKBitmap? icon = codec is null
            ? null
            : SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        // An icon that cannot be decoded is not an error; the window just goes without it.
        if (icon is null)
            return;
        // The surface borrows the bitmap's pixels, so it is destroyed before the bitmap is
        // disposed of at the end of the method.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
