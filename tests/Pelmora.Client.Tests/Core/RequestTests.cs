/*
 * Checks which bytes NetClient sends, when it sends them and which server it picks, with Wire at
 * the other end. Each message begins with two little-endian 16-bit numbers: the count of bytes
 * that follow the first, then the id. Wire.Expect compares against what was sent since it was last
 * called, so an empty text means that nothing was sent.
 */
using Pelmora.Client.Core;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.Storage;
using static Pelmora.Client.Core.eMachineType;
using static Pelmora.Client.Core.NetClient;
using static Pelmora.Client.Tests.Core.Wire;

namespace Pelmora.Client.Tests.Core;

public class RequestTests
{
    /// <summary>
    /// Holds the index of the server that last accepted a connection.
    /// </summary>
    const string IndexKey = "tjqjdlseprtm";

    /// <summary>
    /// The cases also fix the limits. A FAQ of 63 characters goes out and one of 64 is refused, as
    /// are an empty chat and a whisper to a name of 17. SendGetReservationList holds its count to 1
    /// to 100, so -5 sends 01 and 250 sends 64. In SendSetReservationInfo 30 becomes 24, hex 18,
    /// and 5 with no flag set sends nothing.
    /// </summary>
    [Fact]
    public void LobbyRequestsAreTheseBytes()
    {
        using Wire wire = new Wire().Open();
        (Action Send, string Hex)[] cases =
        [
            (Net.SendVersionCheck, "0600 6200 01010000"),
            (Net.SendGetMyInfo, "0200 0800"),
            (Net.SendReadyComplete, "0200 6300"),
            (() => Net.SendGamePause(true), "0300 6100 01"),
            (() => Net.SendGetMachineList(Machine_ostravel), "0300 0A00 03"),
            (() => Net.SendSelectMachine(2, Machine_quenmar200, 300), "0600 0C00 02 04 2C01"),
            (() => Net.SendUnSelectMachine(Machine_tirvane, 7), "0500 6D00 01 0700"),
            (() => Net.SendMachinePosChange(1, 2), "0400 6C00 01 02"),
            (() => Net.SendMoneyCharge(50_000, "한"), "0A00 6800 50C30000 0200 5CD5"),
            (
                () => Net.SendMoneyExchange(10_000, bankname: "B", bankowner: "O", "12", "010", ""),
                $"3800 6A00 10270000 0200 4F00 0200 4200 3132{Zeros(18)} 303130{Zeros(17)} 0000"
            ),
            (Net.SendGetGift2Money, "0300 6E00 00"),
            (() => Net.SendGiftExchange(3), "0700 6E00 01 03000000"),
            (() => Net.SendChat("한"), "0700 6400 00 0200 5CD5"),
            (() => Net.SendFAQ(new string('a', 63)), "8300 6400 08 7E00" + string.Concat(Enumerable.Repeat("6100", 63))),
            (() => Net.SendWhisper("N", "t"), "0B00 6400 01 0200 4E00 0200 7400"),
            (() => Assert.False(Net.SendChat("") || Net.SendFAQ(new string('a', 64)) || Net.SendWhisper(new string('N', 17), "t")), ""),
            (Net.SendFAQAllow, "0200 7B00"),
            (() => Net.SendGetReservationList(-5), "0300 7300 01"),
            (() => Net.SendGetReservationList(250), "0300 7300 64"),
            (Net.SendGetReservationConfig, "0200 7500"),
            (() => Net.SendSetReservationInfo(30, true, false, false, true), "0800 7700 1800 01000001"),
            (() => Net.SendSetReservationInfo(0, false, true, false, false), "0800 7700 0000 00010000"),
            (() => Net.SendSetReservationInfo(5, false, false, false, false), ""),
            (() => Net.SendGetGameScoreList(20), "0300 7900 14"),
        ];
        foreach ((Action send, string hex) in cases)
        {
            send();
            wire.Expect(hex);
        }
    }

    [Fact]
    public void GameRequestsAreTheseBytes()
    {
        using Wire wire = new Wire().Open();
        // Goes out as FEFF, 01, 0000803F and 000000C0 without gaps: the 11 extra bytes expected
        // for id 37.
        var hit = new sOSTRAVEL_REQ_HITITEM { item = -2, rightOil = true, fX = 1, fY = -2 };
        // The position gives the id: the first entry is 14 and the last is 43. An entry added or
        // moved shifts the ids expected of those after it.
        Action<eMachineType, int>[] inIdOrder =
        [
            Net.Send_TirvaneInitSlot, Net.Send_TirvaneInputCredit, Net.Send_TirvaneCoinDrop,
            (kind, number) => Net.Send_TirvaneHitItem(kind, number, 9),
            Net.Send_TirvaneSpinStart, Net.Send_TirvaneSpinEnd, Net.Send_TirvaneTicketOut, Net.Send_TirvaneEventStartNotice,
            Net.Send_TirvaneGameFin,
            Net.Send_QuenmarInitSlot, Net.Send_QuenmarInputCredit, Net.Send_QuenmarSpinStart,
            (kind, number) => Net.Send_QuenmarSpinEnd(kind, number, new sQUENMAR_SPINEND_DATA { bUse = true }),
            Net.Send_QuenmarTicketOut, Net.Send_QuenmarLockRandState, Net.Send_QuenmarDoubleGameStart,
            (kind, number) => Net.Send_QuenmarDoubleGameHighLow(kind, number, 2, true),
            Net.Send_QuenmarDoubleGameEnd, Net.Send_QuenmarEventStartNotice, Net.Send_QuenmarGameFin,
            Net.Send_OstravelInitSlot, Net.Send_OstravelInputCredit, Net.Send_OstravelCoinDrop,
            (kind, number) => Net.Send_OstravelHitItem(kind, number, hit),
            Net.Send_OstravelSpinStart, Net.Send_OstravelConfirmEventData, Net.Send_OstravelSpinEnd, Net.Send_OstravelTicketOut,
            Net.Send_OstravelEventStartNotice, Net.Send_OstravelGameFin,
        ];
        var extras = new Dictionary<int, string> { [17] = "09000000", [26] = "01", [30] = "0200000001", [37] = "FEFF010000803F000000C0" };
        for (int id = 14; id <= 43; id++)
        {
            string extra = extras.GetValueOrDefault(id, "");
            inIdOrder[id - 14](Machine_quenmar200, 300);
            // The 5 counts the id, the kind and the two-byte number. Id 17 adds 4 bytes, so its
            // message begins 0900 1100 04 2C01.
            wire.Expect($"{5 + (extra.Length / 2):X2}00 {id:X2}00 04 2C01 {extra}");
        }
    }

    [Fact]
    public void TheLoginIsSentOnceOnTheStepAfterTheConnect()
    {
        using var wire = new Wire();
        Assert.False(Net.SendLogin("abcd", "1234"));
        Assert.True(Net.TryConnect("abcd", "0123456789ABCDEFG"));
        // Accepting alone sends nothing. The first step sends the login, and the two after it must
        // not repeat it.
        wire.Accept().Expect("");
        wire.Step(3);
        // Name and password fill 16 bytes each: the first is padded with zeros, the second loses
        // its G. With the id, one byte, a length and 16 bytes of text that makes 53, or 35 in hex.
        wire.Expect($"3500 0400 61626364{Zeros(12)} 30313233343536373839414243444546 01 1000 48006500610064006C00650073007300");
        Assert.Equal(eNetworkFsm.none, Net.GetStatus());
        Assert.DoesNotContain(wire.Logged, line => line.Text.Contains("0123456789"));
    }

    /// <summary>
    /// No ping comes in the 40 seconds before SendReadyComplete. SendGetMyInfo at 69 puts off the
    /// one due at 70, but the version check at 98.75 does not put off the next, which leaves at 69
    /// + 30 = 99 and carries 99 as a float.
    /// </summary>
    [Fact]
    public void APingFollowsThirtyQuietSecondsInTheLobby()
    {
        using Wire wire = new Wire().Open();
        wire.FrameSeconds = 0.25;
        wire.Run(40);
        Net.SendReadyComplete();
        wire.Run(29);
        Net.SendGetMyInfo();
        wire.Run(29.75);
        Net.SendVersionCheck();
        wire.Expect("0200 6300 0200 0800 0600 6200 01010000");
        wire.Step();
        Assert.Equal(99, Clock.Seconds);
        wire.Expect("0600 E903 0000C642");
    }

    /// <summary>
    /// Tries go round the list from the stored index: 3, 4 and 0 fail before 1 answers. An index of
    /// 7 lies outside the five servers, so the search starts at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(7, 0, 0)]
    [InlineData(2, 2, 0)]
    public void FailedConnectsWalkTheListAndOnlySuccessIsRemembered(int stored, int live, int failures)
    {
        using var wire = new Wire(() =>
        {
            // A name too long for any host fails without a look-up, on every system.
            ClientSettings.Current.Servers = [.. Enumerable.Range(0, 5).Select(i => i == live ? "127.0.0.1" : new string('x', 300))];
            SmartPrefs.Init(true);
            SmartPrefs.SetInt(IndexKey, stored);
        });
        for (int i = 0; i < failures; i++)
        {
            Assert.False(Net.TryConnect("", ""));
            // A failure must leave the stored index as it was.
            Assert.Equal((eNetworkFsm.connectfailed, stored), (Net.GetStatus(), Prefs.GetInt(IndexKey)));
        }

        Assert.True(Net.TryConnect("", ""));
        Assert.Equal((eNetworkFsm.logintry, live), (Net.GetStatus(), SmartPrefs.GetInt(IndexKey, -1)));
    }

    [Fact]
    public void TestModeReplacesTheList()
    {
        // The only server listed cannot be reached, so a connection proves that another address
        // was used.
        using var wire = new Wire(() => ClientSettings.Current = new ClientSettings { Servers = [new string('x', 300)], TestMode = true });
        Assert.True(Net.TryConnect("", ""));
    }

    static string Zeros(int bytes) => new('0', bytes * 2);
}
