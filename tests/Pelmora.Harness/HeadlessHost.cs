using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;
using SkiaSharp;

namespace Pelmora.Harness;

/// <summary>
/// Runs the stage without a window: frames are stepped by hand, and what was drawn, played and logged can be read.
/// An error in the log fails the step that logged it.
/// </summary>
public partial class HeadlessHost : IWindow, IAudioDevice, ITextInput, IDevice, IDisposable
{
    readonly ConcurrentQueue<string> errors = new();
    readonly SkiaRenderer renderer = new();
    readonly DrawList picture = new();
    readonly PageCache pages;
    readonly bool ownsDataFolder;
    List<string>? expectedErrors;

    /// <param name="scenes">The scene descriptions; a test may also create its objects on the empty stage.</param>
    /// <param name="dataFolder">A folder that outlives this host; without one it uses a temporary folder.</param>
    /// <param name="assetFolder">Without one, the baked assets beside the assembly.</param>
    public HeadlessHost(IReadOnlyDictionary<string, Action>? scenes = null, string? dataFolder = null, string? assetFolder = null, int seed = 1)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("pelmora-").FullName;
        pages = new PageCache(renderer);
        Log.Written += Record;
        Rng.Seed(seed);
        Stage.Start(
            new Host
            {
                Window = this,
                Pages = pages,
                Audio = this,
                TextInput = this,
                Device = this,
                AssetFolder = assetFolder ?? Path.Combine(AppContext.BaseDirectory, "assets"),
                DataFolder = DataFolder,
            },
            scenes ?? new Dictionary<string, Action>());
    }

    public string DataFolder { get; }

    public double FrameSeconds { get; set; } = 1.0 / 50;

    /// <summary>Switch off for long runs, in which the records of clips and log lines would only grow.</summary>
    public bool KeepsRecords { get; set; } = true;

    public ConcurrentQueue<(LogLevel Level, string Text)> Logged { get; } = new();

    /// <summary>Every clip that was started, with its volume at that moment.</summary>
    public List<(SoundClip Clip, float Volume)> Played { get; } = [];

    public Vector2 PixelSize { get; set; } = new(1520, 720);

    public Orientation Orientation
    {
        get;
        set
        {
            if (field != value)
                PixelSize = new Vector2(PixelSize.Y, PixelSize.X);
            field = value;
        }
    }

    public int FrameRate { get; set; }

    public bool KeepAwake { get; set; }

    public string Model => "Headless";

    public bool IsNetworkReachable { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BetweenFrames();
            Stage.RunFrame(FrameSeconds);
            BetweenFrames();
            ThrowOnErrors();
        }
    }

    /// <summary>Steps through a time on the frame clock.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds; throws when that takes longer than a time on the frame clock.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = Clock.Seconds + withinSeconds; !condition(); Step())
        {
            if (Clock.Seconds > deadline)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}");
        }
    }

    /// <summary>Builds the picture of the stage as it stands.</summary>
    public DrawList Draw()
    {
        picture.Build();
        ThrowOnErrors();
        return picture;
    }

    /// <summary>The names of the images that the sprites show, back to front.</summary>
    public List<string> DrawnImages() => [.. Draw().Drawn.OfType<Sprite>().Select(sprite => sprite.Image!.Name)];

    /// <summary>The pixels that a window would show; valid until the next call.</summary>
    public SKBitmap Render()
    {
        pages.PrepareFully(Draw());
        renderer.Draw(picture);
        return renderer.Surface;
    }

    /// <summary>Saves what a window would show as a PNG file.</summary>
    public void Screenshot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using FileStream stream = File.Create(file);
        Render().Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Runs an action that is meant to log errors, and returns them.</summary>
    public List<string> CatchErrors(Action action)
    {
        expectedErrors = [];
        try
        {
            action();
            ThrowOnErrors();
            return expectedErrors;
        }
        finally
        {
            expectedErrors = null;
        }
    }

    public virtual void Dispose()
    {
        Stage.Stop();
        Log.Written -= Record;
        renderer.Dispose();
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    void IAudioDevice.Play(SoundSource source)
    {
        if (KeepsRecords)
            Played.Add((source.Clip!, source.Volume));
    }

    void IAudioDevice.Stop(SoundSource source) { }

    /// <summary>Runs before and after every frame.</summary>
    protected virtual void BetweenFrames() { }

    void Record(LogLevel level, string text)
    {
        if (KeepsRecords)
            Logged.Enqueue((level, text));
        if (level == LogLevel.Error)
            errors.Enqueue(text);
    }

    void ThrowOnErrors()
    {
        if (errors.IsEmpty)
            return;
        string[] lines = [.. errors];
        errors.Clear();
        if (expectedErrors is null)
            throw new InvalidOperationException($"An error was logged: {lines[0]}");
        expectedErrors.AddRange(lines);
    }
}
