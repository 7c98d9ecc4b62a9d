/*
 * Fills an animation from its config file, starting at CreateFromConfig. The frames are read
 * first, because the look falls back on the size of the first image, and nothing else is read when
 * that image is missing. Only then is m_bLoad set, without which Play, Stop and Update return at
 * once. Children load through CX2DAnimationANFInfo, which comes back here by CreateAsChild, so the
 * includer chain must be in place to end a circle of files.
 */
using System.Globalization;
using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;
using static Pelmora.Client.Games.Ostravel.CX2DANIM;

namespace Pelmora.Client.Games.Ostravel;

public sealed partial class CX2DAnimation
{
    /// <summary>The image names of the frames; empty for an animation of one fixed image.</summary>
    public readonly List<string> m_TEXList = [];

    /// <summary>Where each name of <see cref="m_TEXList"/> was found, so that a frame step looks nothing up.</summary>
    (SpriteCollection? Collection, int Id)[] frameImages = [];

    /// <summary>While loading: the resource being read, and the animation whose file named it.</summary>
    string? resource;
    CX2DAnimation? includer;

    /// <summary>A new animation of the file. When the file does not load, it shows nothing.</summary>
    public static CX2DAnimation From(GameOstravel host, string file)
    {
        var animation = new CX2DAnimation(host);
        animation.CreateFromConfig(file);
        return animation;
    }

    /// <summary>True when the file was read and its first image found.</summary>
    public bool CreateFromConfig(string file)
    {
        var config = new CXFileConfig();
        if (string.IsNullOrEmpty(file) || !config.LoadFileConfig(file))
            return false;

        // Set before the check, which compares it with the ancestors; the children's own checks
        // read it later.
        resource = CXFileConfig.ResourcePath(file);
        if (IncludesItself())
        {
            Log.Warning($"Animation {file} includes itself.");
            return false;
        }

        m_bDefaultAlpha = config.GetValueByte("ALPHA", byte.MaxValue);
        m_fixedWidth = config.GetValueFloat("W");
        m_fixedHeight = config.GetValueFloat("H");
        if (!LoadFrames(config, file))
            return false;

        m_bLoad = true;
        LoadLook(config);
        LoadTiming(config);
        LoadSound(config.GetValueStringParser("SOUND"));
        m_PAI.Load_PA(config);
        m_SAI.Load_SA(config);
        m_RAI.Load_RA(config);
        m_AAI.Load_AA(config);
        LoadChildren(config);
        return true;
    }

    /// <summary>Makes the image object; false when no collection holds the image.</summary>
    public bool Create(string imageName)
    {
        m_Sprite = m_pOstravel.CreateSprite(GameResManager.ImageName(imageName), imageName);
        m_realSize = GetOriginalSize();
        if (m_Sprite == null)
            MissingData.Report($"image {imageName} of {resource}");
        return m_Sprite != null;
    }

    /// <summary>Loads this animation as a child of <paramref name="parent"/>, which lets it refuse a file that is already being loaded.</summary>
    internal bool CreateAsChild(string file, CX2DAnimation? parent)
    {
        // Must precede the load, since IncludesItself walks up from here.
        includer = parent;
        return CreateFromConfig(file);
    }

    /// <summary>
    /// Expects upper case. NOLOOP contains LOOP, so the negative word has to be ruled out too: "REV
    /// NOLOOP" gives reverse, no ping-pong, no loop.
    /// </summary>
    static CX2DANIM ParseMode(string words) =>
        (words.Contains("REV") ? CX2DANIM_REV : CX2DANIM_FWD)
        | (words.Contains("PINGPONG") && !words.Contains("NOPINGPONG") ? CX2DANIM_PINGPONG : CX2DANIM_NOPINGPONG)
        | (words.Contains("LOOP") && !words.Contains("NOLOOP") ? CX2DANIM_LOOP : CX2DANIM_NOLOOP);

    /// <summary>
    /// Looks only at the line of ancestors, so two siblings may use the same file, while A naming B
    /// naming A stops at the second A.
    /// </summary>
    bool IncludesItself()
    {
        for (var ancestor = includer; ancestor != null; ancestor = ancestor.includer)
        {
            if (string.Equals(ancestor.resource, resource, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    bool LoadFrames(CXFileConfig config, string file)
    {
        int count = config.GetValueInt("COUNT", 1);
        string format = config.GetValueString("TEX_LIST");
        try
        {
            // The format gets the frame number: "coin{0}" with COUNT 3 gives coin0, coin1 and
            // coin2.
            for (int i = 0; format.Length > 0 && i < count; i++)
                m_TEXList.Add(string.Format(CultureInfo.InvariantCulture, format, i));
        }
        catch (FormatException)
        {
            Log.Warning($"Animation {file} has a malformed TEX_LIST: {format}");
            return false;
        }

        // Null when a TEX_LIST meets a COUNT below 1. With TEX alone the list stays empty, and
        // SetFrame then leaves the picture alone.
        string? first = format.Length > 0 ? m_TEXList.FirstOrDefault() : config.GetValueString("TEX");
        if (first == null || !Create(first))
            return false;

        frameImages = [.. m_TEXList.Select(name => (GameResManager.Manager!.GetOstravelResource(name, out int id), id))];
        for (int i = 0; i < frameImages.Length; i++)
        {
            if (frameImages[i].Collection == null)
                MissingData.Report($"image {m_TEXList[i]} of {file}");
        }

        // Frame 0 matches the picture Create has just made; SetFrame skips a frame that is already
        // current, so the two must agree.
        m_nFrames = count;
        m_nCurrentFrame = 0;
        return true;
    }

    void LoadLook(CXFileConfig config)
    {
        if (config.GetValueString("BLEND").Contains("ALPHAADD"))
        {
            if (GameResManager.Manager?.AdditiveVertexColor is { } additive)
                m_Sprite?.SetMaterial(new Material(additive));
            else
                Log.Error("not found AdditiveVertexColor");
        }

        // The default hot spot is the image's centre: (32, 16) for 64 by 32 pixels.
        SetHotSpot(config.GetValueFloat("HOT_SPOT_X", m_realSize.X / 2), config.GetValueFloat("HOT_SPOT_Y", m_realSize.Y / 2));
        SetRenderPos(config.GetValueFloat("RENDER_X"), config.GetValueFloat("RENDER_Y"));
    }

    void LoadTiming(CXFileConfig config)
    {
        // A rate of 0 or less keeps the present frame time, as SetSpeed divides by it; 20 gives
        // 0.05 seconds.
        if (config.GetValueFloat("FPS") is > 0 and var fps)
            SetSpeed(fps);
        if (config.IsKey("LOOP_MODE"))
            m_mode = ParseMode(config.GetValueString("LOOP_MODE").ToUpperInvariant());
        // This also sets the plays begun, so no replay is due until Play resets them to 1; a count
        // of 3 then allows two replays.
        SetLoopCount(config.GetValueInt("LOOP_COUNT"));
        m_fPT = 0;
        // Milliseconds to seconds: 2500 becomes 2.5. Play copies the limit into m_fPT.
        m_fMaxPT = config.GetValueFloat("PLAY_TIME") / 1000;
    }

    // SOUND = name, volume in percent, (unused), (unused), loop flag
    void LoadSound(CXStringParser fields)
    {
        if (fields.GetValueString(0) is { Length: > 0 } name)
            m_Sound = m_pOstravel.CreateSound(name);
        if (m_Sound == null)
            return;

        m_Sound.Volume = askedVolume = fields.GetValueInt(1, 100) / 100f;
        // The flag can only switch looping on; a source that already loops keeps doing so.
        m_Sound.Loop |= OstravelUtility.String2Bool(fields.GetValueString(4), false);
    }

    void LoadChildren(CXFileConfig config)
    {
        int count = config.GetValueInt("ANF_COUNT");
        for (int i = 0; i < count; i++)
        {
            var child = new CX2DAnimationANFInfo();
            // Added before loading and whatever the result, so ANF_i stays at index i and a failed
            // child does not fail its parent.
            m_ANFArray.Add(child);
            child.Load(m_pOstravel, config.GetValueString($"ANF_{i}"), this);
        }
    }
}
