using Pelmora.Client.Core;
using Pelmora.Engine.Storage;
using static Pelmora.Client.Core.eMachineType;
using static Pelmora.Client.Core.ePACKETRESULT;
using static Pelmora.Client.Tests.Core.Wire;

namespace Pelmora.Client.Tests.Core;

public sealed class SessionTests : IDisposable
{
    // Kinds 2, 0, 1 and 9: Quenmar 7 with credit 100 and gift 5, nothing, Tirvane 8 with credit 200, 3 spins and gift 6, nothing.
    const string Slots = "02 0700 64000000 05000000  00  01 0800 C8000000 03000000 06000000  09";

    readonly Wire wire = new();
    readonly Decks decks = new();

    public SessionTests()
    {
        User.onGetMyInfo(Body("00 0200 5CD5 E8030000 02000000" + Slots));
        UserInfo.updateEvent += () => decks.Calls.Add("money");
        UserInfo.updateMachineEvent += () => decks.Calls.Add("slots");
        UserInfo.updateSpAniEvent += () => decks.Calls.Add("spin");
    }

    static UserInfo User => UserInfo.Manager;

    public void Dispose() => wire.Dispose();

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void TheRecordFillsTheSlotsAndEmptyOnesBecomeDemonstrations(int stored, int selected)
    {
        Prefs.SetInt("SelectDeck", stored);
        Enter();
        Assert.Equal(("한", 1000, 2, selected), (User.nickname, User.money, User.gift, User.GetSelectDeckIndex()));
        Assert.Equal(["0 2 7 100 0 5", "1 4 0 0 0 0", "2 1 8 200 3 6", "3 3 0 0 0 0"], User.machineList.Select(Describe));
    }

    [Theory]
    [InlineData(new[] { 14, 17, 20 }, "1 2 3", 4, null)]
    [InlineData(new[] { 18 }, "1 2 3", 4, "spin")]
    [InlineData(new[] { 23 }, "1 3 2", 3, null)]
    [InlineData(new[] { 25 }, "1 3 2", 3, "spin")]
    [InlineData(new[] { 27 }, "1 3 2", 3, "money")]
    [InlineData(new[] { 16, 22, 29, 30, 33, 34, 36, 37, 39, 43 }, "200 3 6", 1, null)]
    [InlineData(new[] { 19, 26, 38, 40 }, "200 3 6", 1, "spin")]
    [InlineData(new[] { 41 }, "200 3 6", 1, "money")]
    public void AGameAnswerStoresItsHeadAndHandsTheRestToItsDeck(int[] ids, string counters, int next, string? change)
    {
        Enter();
        foreach (int id in ids)
        {
            User.OnGamePacket((eSYNCPACKET)id, Body("01 0800 01000000 02000000 03000000 04000000"));
            Assert.Equal($"2 1 8 {counters}", Describe(User.machineList[2]));
            Assert.Equal($"deck 2 takes {id} result 0 next {next}, {change}".TrimEnd(',', ' '), decks.TakeCalls());
        }
    }

    [Theory]
    [InlineData(15, "00 84030000 01 0800 2C010000 09", 300, "deck 2 takes 15 result 0 next 9, money")]
    [InlineData(24, "0D 84030000 01 0800 09", 200, "deck 2 takes 24 result 13 next 9, money")]
    [InlineData(35, "00 84030000 01 0700 2C010000", 200, "")]
    public void ACreditAnswerAlwaysBringsTheMoney(int id, string body, int credit, string calls)
    {
        Enter();
        User.OnGamePacket((eSYNCPACKET)id, Body(body));
        Assert.Equal((900, credit, calls), (User.money, User.machineList[2].machineCredit, decks.TakeCalls()));
    }

    [Fact]
    public void AnswersForNothingThePlayerHoldsChangeNothing()
    {
        Enter();
        string[] before = [.. User.machineList.Select(Describe)];
        foreach (int ignored in new[] { 21, 28, 31, 32, 42, 54 })
            User.OnGamePacket((eSYNCPACKET)ignored, Body("01 0800 01000000"));
        User.OnGamePacket(eSYNCPACKET.PKTID_TIRVANE_SPINSTART, Body("01 0700 01000000"));
        User.OnGamePacket(eSYNCPACKET.PKTID_QUENMAR_SPINSTART, Body("04 0000 01000000"));
        User.OnMachineClawback(Body("02 0800"));
        Assert.False(User.SelectNewMachine(4, Machine_tirvane, 1) || User.SelectNewMachine(1, Machine_Max, 1));
        Assert.Equal("", decks.TakeCalls());
        Assert.Equal(before, User.machineList.Select(Describe));
    }

    [Fact]
    public void SlotsFollowSwapsSelectionsAndReservations()
    {
        Enter();
        User.onMachinePosChange(Body(""), 2, 3);
        User.SelectNewMachine(0, Machine_ostravel, 40);
        User.onGETRESERVATIONCONFIG(Body("3000 02 01 0800 02 0700"));
        Assert.Equal("swap 2 3, slots, deck 0 runs Machine_ostravel, slots", decks.TakeCalls());
        Assert.Equal(["0 3 40 0 0 0", "1 4 0 0 0 0", "2 3 0 0 0 0", "3 1 8 200 3 6"], User.machineList.Select(Describe));
        Assert.Equal([false, false, false, true], User.machineList.Select(unit => unit.bReservation));
        Assert.Equal(48, ProgramDefine.RESERVATION_HOURMAX);
    }

    [Theory]
    [InlineData(true, "result 16, deck 2 clawed back, slots, released, slots")]
    [InlineData(false, "slots, slots")]
    public void PushesApplyInAnySceneAndReachTheDecksOnlyInTheLobby(bool inLobby, string calls)
    {
        Enter();
        if (!inLobby)
            User.GameSceneExit();
        wire.Open().Push("0300 6D00 10  0500 7D00 01 0800");
        wire.Step();
        Assert.Equal(("0 2 7 100 0 5", "2 1 0 0 0 0"), (Describe(User.machineList[0]), Describe(User.machineList[2])));

        wire.Push("1100 6D00 00  00 04 0900 01000000 02000000 00 00");
        wire.Step();
        Assert.Equal(["0 0 0 0 0 0", "1 4 9 1 0 2", "2 0 0 0 0 0", "3 0 0 0 0 0"], User.machineList.Select(Describe));
        Assert.Equal(calls, decks.TakeCalls());
    }

    [Fact]
    public void CreditNeedsMoneyBeforeItNeedsADeck()
    {
        Assert.Equal(PKTRESULT_INVALID, User.TryInputCreditDeck(0));
        Enter();
        User.money = 100;
        Assert.Equal(PKTRESULT_NOERROR, User.TryInputCredit());
        User.money = 99;
        Assert.Equal((PKTRESULT_NOTENOUGHCOIN, PKTRESULT_NOTENOUGHCOIN), (User.TryInputCredit(), User.TryInputCreditDeck(9)));
    }

    [Theory]
    [InlineData(Machine_tirvane, 1, 99, 0, 99, true)]
    [InlineData(Machine_tirvane, 1, 0, 1, 0, false)]
    [InlineData(Machine_tirvane, 0, 500, 1, 500, true)]
    [InlineData(Machine_quenmar, 1, 150, 0, 0, false)]
    [InlineData(Machine_quenmar, 1, 0, 0, 100, false)]
    [InlineData(Machine_quenmar200, 1, 150, 0, 199, true)]
    [InlineData(Machine_quenmar200, 1, 200, 0, 0, false)]
    [InlineData(Machine_ostravel, 1, 0, 0, 1, false)]
    [InlineData(Machine_ostravel, 1, 0, 0, 0, true)]
    [InlineData(Machine_Max, 1, 0, 0, 0, false)]
    public void AMachineCanBeLeftWhenNothingPlayableIsInIt(eMachineType kind, int number, int credit, int spin, int gift, bool can)
    {
        var unit = new MachineUnit();
        unit.Set(0, kind, number, credit, spin, gift, false);
        Assert.Equal(can, unit.CanCheckOut());
    }

    static string Describe(MachineUnit unit) =>
        $"{unit.machineSlot} {(int)unit.machineType} {unit.machineNumber} {unit.machineCredit} {unit.machineSpin} {unit.machineGift}";

    void Enter() => User.GameSceneEnter(decks, result => decks.Calls.Add($"result {(int)result}"));

    sealed class Decks : IDeckRoot
    {
        int selected = -1;

        public List<string> Calls { get; } = [];

        public string TakeCalls()
        {
            string calls = string.Join(", ", Calls);
            Calls.Clear();
            return calls;
        }

        public void Init() { }

        public void CreateGameDeck(MachineUnit m, int no) { }

        public void DestroyGameDeck() { }

        public int GetSelectDeckIndex() => selected;

        public void SetSelectGameDeck(int decksel) => selected = decksel;

        public IDeck? GetSelectGameDeck() => GetGameDeck(selected);

        public IDeck? GetGameDeck(int machineSlot) => new Deck(machineSlot, Calls);

        public void OnUnSelectMachine() => Calls.Add("released");

        public void OnMachinePosChange(int srcIndex, int desIndex) => Calls.Add($"swap {srcIndex} {desIndex}");
    }

    sealed class Deck(int slot, List<string> calls) : IDeck
    {
        public eMachineType ActiveGameType => Machine_none;

        public bool IsAutoStart => false;

        public bool SetAutoStart(bool onoff) => false;

        public bool CanChangeMachine() => true;

        public ePACKETRESULT TryInputCredit() => PKTRESULT_NOERROR;

        public void SelectNewMachine(eMachineType machineType) => calls.Add($"deck {slot} runs {machineType}");

        public void OnMachineClawback() => calls.Add($"deck {slot} clawed back");

        public void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer, ePACKETRESULT result) =>
            calls.Add($"deck {slot} takes {(int)packetid} result {(int)result} next {buffer.ReadByte()}");
    }
}
