namespace Pelmora.Client.Lobby;

// Each kind's up and down buttons. They change no choice and ask the server nothing: the scene scrolls the channels for them.
public sealed partial class MachineListPanel
{
    public void BtnUpTirvane() { }

    public void BtnDnTirvane() { }

    public void BtnUpQ100() { }

    public void BtnDnQ100() { }

    public void BtnUpQ200() { }

    public void BtnDnQ200() { }

    public void BtnUpOstravel() { }

    public void BtnDnOstravel() { }
}
