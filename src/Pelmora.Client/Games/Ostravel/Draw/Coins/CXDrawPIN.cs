/*
 * Loads the pins from a configuration file, then advances and draws the animation of each. Init
 * fills the list that Update, Draw and GetPinList share; if the configuration fails to load, the
 * list stays empty and the radius keeps its initial value.
 */
namespace Pelmora.Client.Games.Ostravel;

/// <summary>One pin: its centre and the flash it gives when a coin strikes it.</summary>
public sealed class CXDrawPINObjectInfo(int x, int y, CX2DAnimation pin)
{
    public readonly int m_nX = x;
    public readonly int m_nY = y;
    public readonly CX2DAnimation m_Pin = pin;
}

/// <summary>The field of fixed pins that the coins fall through.</summary>
public sealed class CXDrawPIN(GameOstravel host) : CXDrawObject(host)
{
    const int PinCount = 43;

    readonly List<CXDrawPINObjectInfo> m_PinList = [];
    int m_nRadius = 10;

    public int GetRadius => m_nRadius;

    public List<CXDrawPINObjectInfo> GetPinList => m_PinList;

    public override void Init()
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig("image/interface/pin/pin.cfg"))
            return;

        m_nRadius = 11;
        for (int i = 0; i < PinCount; i++)
        {
            var pin = new CX2DAnimation(m_pOstravel);
            // A pin whose animation fails to load is skipped, so a list index can differ from the
            // number in the PIN_ key.
            if (!pin.CreateFromConfig("image/interface/pin/pin_10.anf"))
                continue;

            // With the hot spot in the middle, Draw can pass the pin's centre as the position.
            pin.SetHotSpot(pin.GetWidth() / 2, pin.GetHeight() / 2);
            pin.SetMode(CX2DANIM.CX2DANIM_FWD);
            pin.SetFrame(0);
            // The pin rests on its first frame until something plays its animation.
            pin.Stop();

            var fields = config.GetValueStringParser($"PIN_{i}");
            m_PinList.Add(new CXDrawPINObjectInfo(fields.GetValueInt(1), fields.GetValueInt(2), pin));
        }
    }

    public override void Update(float dt)
    {
        foreach (var pin in m_PinList)
            pin.m_Pin.Update(dt);
    }

    public override void Draw()
    {
        foreach (var pin in m_PinList)
            pin.m_Pin.Render(pin.m_nX, pin.m_nY, true);
    }
}
