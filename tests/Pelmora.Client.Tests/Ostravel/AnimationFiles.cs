using System.Numerics;
using System.Text;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Ostravel;

/// <summary>
/// A bare stage whose packaged files are written by the test: .anf and .cfg texts under "Ostravel/", clips of a given length,
/// and images of given sizes. One selected Ostravel host draws and sounds.
/// </summary>
sealed class AnimationFiles : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pelmora-files-").FullName;
    readonly List<SpriteImage> images = [];
    HeadlessHost? stage;
    GameOstravel? host;

    public HeadlessHost Stage => stage ?? throw new InvalidOperationException("Open the files first.");

    public GameOstravel Host => host ?? throw new InvalidOperationException("Open the files first.");

    /// <summary>Writes a data file; its name is the one the game knows it by, such as "image/test/a.anf".</summary>
    public AnimationFiles File(string name, string text)
    {
        string path = Path.Combine(folder, "Ostravel", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllText(path, text, Encoding.UTF8);
        return this;
    }

    /// <summary>A silent clip that lasts a given time, known as "/sound/{name}.wav".</summary>
    public AnimationFiles Clip(string name, double seconds)
    {
        int samples = (int)(seconds * 44100);
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + (2 * samples));
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(44100);
            writer.Write(2 * 44100);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(2 * samples);
            writer.Write(new byte[2 * samples]);
        }

        string path = Path.Combine(folder, "Ostravel", "sound", name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllBytes(path, stream.ToArray());
        return this;
    }

    public AnimationFiles Image(string name, float width, float height)
    {
        images.Add(new SpriteImage(name, new Vector2(width, height), new Rect(0, 0, width, height), null, default, default));
        return this;
    }

    /// <summary>Starts the stage on the files written so far.</summary>
    public AnimationFiles Open(bool additive = true)
    {
        stage = new HeadlessHost(assetFolder: folder);
        SoundManager.Init();
        new SceneObject("resources").Add(new GameResManager
        {
            ostravelCollectionList = [new SpriteCollection("test", images)],
            AdditiveVertexColor = additive ? Blend.Additive : null,
        });
        host = new SceneObject("deck").Add(new GameOstravel { m_bSelect = true });
        return this;
    }

    public CX2DAnimation Load(string file)
    {
        var animation = new CX2DAnimation(Host);
        Assert.True(animation.CreateFromConfig(file), file);
        return animation;
    }

    /// <summary>Starts a drawn frame: whatever was drawn before is hidden.</summary>
    public void BeginFrame() => Host.BeginDraw(active: true);

    /// <summary>The images shown under the host's root, back to front, with their top-left corners in game pixels.</summary>
    public List<(string Image, float X, float Y)> Drawn() => Host.Drawn();

    /// <summary>The clips started so far, by name.</summary>
    public List<string> Played => [.. Stage.Played.Select(play => play.Clip.Name)];

    public void Dispose()
    {
        stage?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
