using System.Globalization;
using System.Text;

namespace Pelmora.Client.Games.Ostravel;

public enum T_NUMBER_ANIMATION { TNA_NONE, TNA_COUNT }

public enum T_NUMBER_ALIGN { TNAL_LEFT = 0, TNAL_TOP = 0, TNAL_CENTER = 1, TNAL_RIGHT = 2, TNAL_BOTTOM = 2, TNAL_MAX = 3 }

/// <summary>A number that counts towards its target, the faster the further it has to go, and can pulse in size.</summary>
public sealed class CXDrawNUMBER(GameOstravel host) : CXDrawObject(host)
{
    const float MinimumSpeed = 30;

    static readonly CompositeFormat PlainFormat = CompositeFormat.Parse("{0}");

    readonly CDrawFont m_Font = new();
    readonly char[] text = new char[32];
    int textLength;
    int? textValue;

    /// <summary>The format of the text; null when the one given is malformed, and the display then draws nothing.</summary>
    CompositeFormat? m_szFormatString = PlainFormat;

    /// <summary>
    /// A format of one number amid plain text, such as "{0:D6}", split into its parts, which Draw writes itself; null for any other.
    /// Handed to the composite format, the number is boxed now and then while the runtime is still recompiling that code.
    /// </summary>
    (string Before, string Number, string After)? simpleFormat = ("", "", "");
    T_NUMBER_ANIMATION m_tNA;
    T_NUMBER_ALIGN m_tXAlign;
    T_NUMBER_ALIGN m_tYAlign;
    float m_fXPos;
    float m_fYPos;
    float m_fScale = 1;

    /// <summary>The target.</summary>
    uint m_dwNo;

    /// <summary>The shown value. A float could neither show nor finish counting to a balance of eight digits.</summary>
    double m_dNo;

    /// <summary>The speed of the running count, in units per second.</summary>
    float m_fSpeedT;

    float m_fDirection;

    // The pulse: whether it runs, its degrees per second, its amplitude in percent, its phase in degrees.
    bool m_bScaleAni;
    float m_fScaleAniSpeed;
    float m_fScaleAniMagnification;
    float m_fScaleAniDT;

    /// <summary>A display mode that the owner saves here, to restore it later.</summary>
    public T_NUMBER_ANIMATION m_tNA_Backup;

    /// <summary>The whole part of the shown value.</summary>
    public long Shown => (long)m_dNo;

    float Distance => (float)Math.Abs(m_dwNo - m_dNo);

    /// <summary>Reads the fields x, y, mode, speed, font file and format.</summary>
    public void Load(CXStringParser szP)
    {
        SetPos(szP.GetValueFloat(0), szP.GetValueFloat(1));
        SetAniType((T_NUMBER_ANIMATION)szP.GetValueInt(2));
        SetSpeed(szP.GetValueFloat(3));
        SetFont(szP.GetValueString(4));
        SetFormatString(szP.GetValueString(5, "{0}"));
    }

    public void SetFont(string lpszFontANF) => m_Font.Load(m_pOstravel, lpszFontANF);

    public void SetPos(float fX, float fY) => (m_fXPos, m_fYPos) = (fX, fY);

    public void SetAlign(T_NUMBER_ALIGN tXAlign, T_NUMBER_ALIGN tYAlign) => (m_tXAlign, m_tYAlign) = (tXAlign, tYAlign);

    public void SetSpeed(float fSpeed) => m_fSpeed = fSpeed;

    public void SetAniType(T_NUMBER_ANIMATION tNA) => m_tNA = tNA;

    public void SetFormatString(string lpszFormatString)
    {
        textValue = null;
        try
        {
            m_szFormatString = CompositeFormat.Parse(lpszFormatString);
            simpleFormat = SplitFormat(lpszFormatString);

            // A number format or an argument that an integer cannot take shows only when a number is written.
            Write(0);
        }
        catch (FormatException)
        {
            Log.Warning($"Number format {lpszFormatString} is malformed; its display draws nothing.");
            m_szFormatString = null;
            simpleFormat = null;
        }
    }

    public uint GetNumber() => m_dwNo;

    public bool IsRunning() => Shown != m_dwNo;

    public bool DiffNumber() => m_dNo != m_dwNo;

    /// <summary>Sets a new target. A key press first completes the count in progress.</summary>
    public void SetNumber(uint dwNo, bool bKeyPressed = false)
    {
        bool startsAfresh = bKeyPressed || !IsRunning();
        if (startsAfresh)
            m_dNo = m_dwNo;

        m_dwNo = dwNo;
        m_fSpeed = Math.Max(m_fSpeed, MinimumSpeed);
        m_fDirection = Shown > dwNo ? -1 : 1;

        float needed = Math.Max(m_fSpeed, m_fSpeed * Distance / 100);
        m_fSpeedT = startsAfresh ? needed : Math.Max(m_fSpeedT, needed);
        Update(0);
    }

    public void SetSpeedDirect(float fSpeed)
    {
        m_fSpeedT = Math.Max(fSpeed, Distance / 300 * fSpeed);
        Update(0);
    }

    /// <summary>Pulses the size between 100 and <paramref name="fMaxMagnification"/> percent; a speed of 0 stops it.</summary>
    public void SetScaleAni(float fSpeed, float fMaxMagnification)
    {
        m_bScaleAni = fSpeed != 0;
        if (!m_bScaleAni)
            return;

        m_fScaleAniSpeed = fSpeed * 5;
        m_fScaleAniMagnification = fMaxMagnification - 100;
        m_fScaleAniDT = -90;
    }

    /// <summary>Stops the pulse at its present size.</summary>
    public void Stop() => m_bScaleAni = false;

    public override void Update(float dt)
    {
        bool shortOfTarget = m_fDirection > 0 ? m_dNo < m_dwNo : m_dNo > m_dwNo;
        if (m_tNA == T_NUMBER_ANIMATION.TNA_COUNT && shortOfTarget)
            m_dNo += OstravelUtility.Travel(m_fSpeedT * m_fDirection, dt);
        else
            m_dNo = m_dwNo;

        if (m_bScaleAni)
        {
            m_fScaleAniDT += OstravelUtility.Travel(m_fScaleAniSpeed, dt);
            m_fScale = 1 + m_fScaleAniMagnification * (MathF.Sin(float.DegreesToRadians(m_fScaleAniDT)) + 1) / 2 / 100;
        }
    }

    public override void Draw()
    {
        int value = (int)Shown;
        if (textValue != value)
        {
            textValue = value;
            textLength = Write(value);
        }

        float x = m_fXPos - Share(m_tXAlign) * m_Font.GetWidth() * m_fScale * textLength;
        float y = m_fYPos - Share(m_tYAlign) * m_Font.GetHeight() * m_fScale;
        m_Font.DrawScale(text.AsSpan(0, textLength), x, y, m_fScale);
    }

    /// <summary>Writes the text of a value, and tells its length: 0 when it does not fit.</summary>
    int Write(int value)
    {
        if (m_szFormatString is null)
            return 0;
        if (simpleFormat is not var (before, number, after))
            return text.AsSpan().TryWrite(CultureInfo.InvariantCulture, m_szFormatString, out int length, value) ? length : 0;

        Span<char> rest = text;
        if (!before.TryCopyTo(rest) || !value.TryFormat(rest[before.Length..], out int digits, number, CultureInfo.InvariantCulture))
            return 0;

        return after.TryCopyTo(rest[(before.Length + digits)..]) ? before.Length + digits + after.Length : 0;
    }

    /// <summary>The parts of a format whose one item is "{0}" or "{0:format}", with no other brace; null for any other format.</summary>
    static (string Before, string Number, string After)? SplitFormat(string format)
    {
        int open = format.IndexOf('{');
        int close = format.IndexOf('}');
        if (open < 0 || close < open || format.IndexOf('{', open + 1) >= 0 || format.IndexOf('}', close + 1) >= 0)
            return null;

        string item = format[(open + 1)..close];
        string? number = item == "0" ? "" : item.StartsWith("0:", StringComparison.Ordinal) ? item[2..] : null;
        return number is null ? null : (format[..open], number, format[(close + 1)..]);
    }

    /// <summary>How much of the text lies before the anchor.</summary>
    static float Share(T_NUMBER_ALIGN align) => align switch
    {
        T_NUMBER_ALIGN.TNAL_RIGHT => 1,
        T_NUMBER_ALIGN.TNAL_CENTER => 0.5f,
        _ => 0,
    };
}
