using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// Credit, win and save, and the digits that show them. Every digit array holds the units first.
public sealed partial class CQuenmarMain
{
    const int StoredDigits = 9, ShownDigits = 7;
    const int CreditMeterX = 131, WinMeterX = 393, SaveMeterX = 653, MeterY = 561;
    const int MeterPitch = 16, WinMeterPitch = 17;
    const int BigDigitWidth = 104, CommaWidth = 32;

    static readonly RECT[] MeterCells = RECT.CreateXSeqArray(10, 16, 22, 0, 0), FeverCells = RECT.CreateXSeqArray(10, 17, 26, 0, 0);

    /// <summary>Where the big win digits start, by their number from 2 up.</summary>
    static readonly int[] BigDigitsX = [297, 244, 178, 121, 73, 4];

    /// <summary>The credit, and the save bank that holds the winnings. Both are the server's figures.</summary>
    public int Credit, Save;

    /// <summary>The amounts that the digits show.</summary>
    public int dispCredit, dispSave, dispFeverSpin;

    /// <summary>What the count-up has yet to move from the win into the save meter.</summary>
    public int imsiWinSum;

    /// <summary>The digits of the credit, the save and the win.</summary>
    public readonly int[] CreditPoint = new int[StoredDigits], jari = new int[StoredDigits], Soo = new int[StoredDigits];

    /// <summary>The digits of the fever spins.</summary>
    public readonly int[] QuenmarSum = new int[3];

    /// <summary>The big digits of <see cref="imsiWinSum"/>.</summary>
    readonly int[] SooLow = new int[StoredDigits];

    /// <summary>1 once a tick has made the credit's digits.</summary>
    int inFlag5;

    long Money => (long)Credit + Save;

    public void SetCredit(int value, bool toNum)
    {
        Credit = value;
        if (toNum)
            SetCreditNum(value, forceSet: false);
    }

    public void SetSave(int value, bool toNum)
    {
        Save = value;
        if (toNum)
            SetSaveNum(value, forceSet: false);
    }

    public void SetFeverSpin(int value, bool toNum)
    {
        FeverSpin = value;
        if (toNum)
            SetFeverSpinNum(value);
    }

    public void SetCreditNum(int value, bool forceSet)
    {
        if (forceSet || value != dispCredit)
            Digits.Split(dispCredit = value, CreditPoint);
    }

    public void SetSaveNum(int value, bool forceSet)
    {
        if (forceSet || value != dispSave)
            Digits.Split(dispSave = value, jari);
    }

    public void SetFeverSpinNum(int value) => Digits.Split(dispFeverSpin = value, QuenmarSum);

    /// <summary>Shows the fever spin just played as used; the count itself comes with the next record.</summary>
    public void ViewSavePoint()
    {
        if (FeverSpin > 0)
            SetFeverSpinNum(FeverSpin - 1);
    }

    /// <summary>Puts the whole win on the win meter, ready to be counted.</summary>
    public void EngineInit() => Digits.Split(imsiWinSum = WinSum, Soo);

    /// <summary>Shows what is left of the win in big digits, and what has been counted on the save meter.</summary>
    public void WinFeverSum()
    {
        Digits.Split(imsiWinSum, SooLow);
        SetSaveNum(imsiSave, forceSet: false);
        int count = Digits.Significant(SooLow.AsSpan(0, ShownDigits));
        if (count < 2)
            return;

        int x = BigDigitsX[count - 2];
        int y = WinState == CentreWinState ? 85 : 240;
        for (int place = count - 1; place >= 0; place--)
        {
            Draw(lpWinPoint.At(SooLow[place]), new(x, y, BigDigitWidth, 144));
            x += BigDigitWidth;
            if (place is 3 or 6)
            {
                Draw(lpComma, new(x, y + 102, CommaWidth, 42));
                x += CommaWidth;
            }
        }
    }

    void RefreshCreditDigits()
    {
        bool due = dispSave < MedalValue && (yy0 < 500 || (dispCredit < MedalValue && (Credit >= MedalValue || Save < MedalValue)));
        if (due || inFlag5 == 0)
            SetCreditNum(Credit, forceSet: false);
        inFlag5 = 1;
    }

    void DrawFeverSpins() => DrawDigits(QuenmarSum, lpFever, FeverCells, 109, 30, pitch: 19);

    void DrawMeters()
    {
        DrawMeter(CreditPoint, CreditMeterX, MeterY, MeterPitch);
        DrawMeter(Soo, WinMeterX, MeterY, WinMeterPitch);
        DrawMeter(jari, SaveMeterX, MeterY, MeterPitch);
    }

    void DrawMeter(int[] digits, int x, int y, int pitch) => DrawDigits(digits.AsSpan(0, ShownDigits), lpSave, MeterCells, x, y, pitch);

    void DrawDigits(ReadOnlySpan<int> digits, CX2DSprite? strip, RECT[] cells, int x, int y, int pitch)
    {
        for (int place = digits.Length - 1; place >= 0; place--, x += pitch)
        {
            // The digits of a negative amount have no picture.
            if (digits[place] >= 0)
                DrawTexture(x, y, strip, cells[digits[place]]);
        }
    }
}
