using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The credit, spin and save meters.
public sealed partial class TirvaneMain
{
    /// <summary>What <see cref="standdardflag"/> holds while the machine is empty.</summary>
    const int MachineEmpty = 10;

    /// <summary>The places that each meter shows.</summary>
    const int SpinPlaces = 3, CreditPlaces = 7, SavePlaces = 6;

    /// <summary>The digits on display, units first. They may run ahead of or behind the values.</summary>
    readonly int[] CreditSu = new int[9], SaveSu = new int[10];

    /// <summary>The spin meter's digits on display, units first.</summary>
    internal readonly int[] SpinSu = new int[5];

    /// <summary>The save on display, as far as additions build on it.</summary>
    int dispSave;

    public int Credit { get; private set; }

    /// <summary>Spins owed to the player.</summary>
    public int Spin { get; private set; }

    /// <summary>The bank of winnings, from which tickets are paid.</summary>
    public int save { get; private set; }

    public void SetCreditSu(int _credit) => Digits.Split(_credit, CreditSu);

    public void SetCredit(int _credit)
    {
        Credit = _credit;
        SetCreditSu(_credit);
    }

    public void SetSpinSu(int _spin) => Digits.Split(_spin, SpinSu);

    public void SetSpin(int _spin)
    {
        Spin = _spin;
        SetSpinSu(_spin);
    }

    public void SetSaveSu(int _save)
    {
        dispSave = Math.Min(_save, ProgramDefine.TIRVANE_SAVE_LIMIT_20000);
        Digits.Split(_save, SaveSu);
    }

    public void AddSaveSu(int _add) => SetSaveSu(dispSave + _add);

    public void SetSave(int _save, bool _setToNum)
    {
        save = _save;
        if (_setToNum)
            SetSaveSu(_save);
    }

    /// <summary>A coin is paid from the credit, or from the part of the save that makes no whole ticket.</summary>
    public bool CanCoinDropByValues() =>
        Credit >= ProgramDefine.TIRVANE_COIN_100 || save % ProgramDefine.TIRVANE_TICKET_5000 >= ProgramDefine.TIRVANE_COIN_100;

    void PromptForCoin()
    {
        if (save != 0 || Credit != 0 || Spin != 0)
            return;
        standdardflag = MachineEmpty;
        Draw(430, 13, Incoin, Workcount % 60 < 30 ? 0 : 1);
    }

    void DrawMeters()
    {
        DrawMeter(SpinSu.AsSpan(..SpinPlaces), Nometc, x: 1218, unitsY: 598, pitch: 19);
        DrawMeter(CreditSu.AsSpan(..CreditPlaces), NomCredit, x: 1225, unitsY: 335, pitch: 25);
        DrawMeter(SaveSu.AsSpan(..SavePlaces), Nometc, x: 1218, unitsY: 106, pitch: 19);
        Draw(1179, 306, credit_a);
        Draw(1179, 576, spin_a);
        Draw(1179, 115, gift_a);
    }

    void DrawMeter(ReadOnlySpan<int> digits, CX2DSprite?[] images, int x, int unitsY, int pitch)
    {
        // There is no minus sign, and the zeros of a negative value alone would mislead.
        if (digits.ContainsAnyExceptInRange(0, 9))
            return;
        for (int place = Digits.Significant(digits) - 1; place >= 0; place--)
            Draw(x, unitsY + pitch * place, images, digits[place]);
    }
}
