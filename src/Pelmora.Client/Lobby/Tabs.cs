using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>A row of toggles of which one is chosen.</summary>
static class Tabs
{
    /// <summary>Turns one toggle on and the others off, without callbacks. The chosen one cannot be touched, so it stays on.</summary>
    public static void Choose(IReadOnlyList<Toggle> row, int chosen)
    {
        for (int i = 0; i < row.Count; i++)
        {
            row[i].SetWithoutNotify(i == chosen);
            row[i].Interactable = i != chosen;
        }
    }

    /// <summary>For a toggle's callback, which also runs when it turns off: chooses it if it is on and was not chosen before.</summary>
    public static bool Accept(IReadOnlyList<Toggle> row, int touched, int chosen)
    {
        if (touched < 0 || touched >= row.Count || !row[touched].IsOn || touched == chosen)
            return false;
        Choose(row, touched);
        return true;
    }
}
