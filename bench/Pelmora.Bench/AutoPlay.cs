using Pelmora.Client.Core;
using Pelmora.Practice;

namespace Pelmora.Bench;

/// <summary>Keeps all four machines of a showcase account playing for as long as a benchmark lasts.</summary>
static class AutoPlay
{
    public static void Fund(Account account)
    {
        foreach (Machine? machine in account.Slots)
            machine!.Credit = 9_000_000;
    }

    public static void KeepGoing()
    {
        for (int slot = 0; slot < Account.SlotCount; slot++)
        {
            if (!UserInfo.Manager.IsAutoStartDeck(slot))
                UserInfo.Manager.SetAutoStart(slot, true);
        }
    }
}
