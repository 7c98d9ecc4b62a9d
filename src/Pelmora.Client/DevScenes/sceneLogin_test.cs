/*
 * Drives the login as a state machine on m_status. TryConnect starts it, PostPacketEvent only
 * records what the server answered, and OnFrame acts on that record by sending the next request,
 * giving up or loading the game scene. The good path runs tryconnect, loginok, wait, loadmyinfo,
 * wait, gotogame; a failure or a lost connection leads back to none, from where another try can
 * start.
 */
using Pelmora.Client.Core;
using Pelmora.Engine.UI;
using static Pelmora.Client.Core.NetClient;

namespace Pelmora.Client.DevScenes;

/// <summary>Walks through the login exchange with a typed server and logs each step. Empty fields stand for the developer's account.</summary>
public sealed class sceneLogin_test : Component
{
    public enum loginstatus { none, tryconnect, loginok, loginfailed, todoupdate, loadmyinfo, gotogame, wait }

    public SceneObject WaitPanel = null!;
    public TextInput ServerIP = null!;
    public TextInput ID = null!;
    public TextInput PW = null!;

    public loginstatus m_status { get; private set; }

    static NetClient Net => NetClient.Manager;

    public void TryConnect()
    {
        // An attempt under way blocks another until it ends in none.
        if (m_status != loginstatus.none)
            return;
        ServerIP.Submit();
        Net.SetServerIP(ServerIP.Value, ServerPort);
        ClientSettings settings = ClientSettings.Current;
        if (Net.TryConnect(ID.Value == "" ? settings.DevAccountId : ID.Value, PW.Value == "" ? settings.DevAccountPassword : PW.Value))
        {
            m_status = loginstatus.tryconnect;
            WaitPanel.Active = true;
        }
    }

    public void PostPacketEvent(eSYNCPACKET packetid, ByteBuffer buffer, int idx, int count)
    {
        // The two answers count differently: 0 means success for the login, but 1 means success
        // for the version check.
        switch (packetid)
        {
            case eSYNCPACKET.PKTID_LOGIN_ANS:
                m_status = buffer.ReadByte() == 0 ? loginstatus.loginok : loginstatus.loginfailed;
                break;
            case eSYNCPACKET.PKTID_VERSIONCHECK_ANS:
                m_status = buffer.ReadByte() == 1 ? loginstatus.loadmyinfo : loginstatus.todoupdate;
                break;
            case eSYNCPACKET.PKTID_GETMYINFO_ANS:
                m_status = loginstatus.gotogame;
                UserInfo.Manager.onGetMyInfo(buffer);
                break;
        }
    }

    protected override void OnCreate()
    {
        GlobalData.Init();
        GlobalData.Manager.bTestMode = true;
    }

    /// <summary>
    /// The event is static and would go on holding this component, so each subscription is undone
    /// in OnDisable.
    /// </summary>
    protected override void OnEnable() => NetClient.PostPacketEvent += PostPacketEvent;

    protected override void OnDisable() => NetClient.PostPacketEvent -= PostPacketEvent;

    protected override void OnStart()
    {
        UserInfo.Manager.Clear();
        Net.SetStatus(eNetworkFsm.none);
        WaitPanel.Active = false;
        ServerIP.Value = "127.0.0.1";
    }

    protected override void OnPause(bool paused) => Log.Info($"pause : {paused}");

    protected override void OnFrame()
    {
        switch (m_status)
        {
            case loginstatus.loginok:
                // Leaving loginok before sending keeps the next frame from sending the request
                // again.
                Enter(loginstatus.wait, "로그인 성공");
                Net.SendVersionCheck();
                break;
            case loginstatus.loginfailed or loginstatus.todoupdate:
                Net.Disconnect();
                // The text is chosen before GiveUp runs, while m_status still tells the two cases
                // apart.
                GiveUp(m_status == loginstatus.loginfailed ? "로그인 실패" : "업데이트 필요");
                break;
            case loginstatus.loadmyinfo:
                Enter(loginstatus.wait, "GetMyInfo");
                Net.SendGetMyInfo();
                break;
            case loginstatus.gotogame:
                Enter(loginstatus.none, "gotogame");
                Stage.LoadScene("sceneGame_neo");
                // Returning here skips the connection check below once the scene change is
                // requested.
                return;
        }

        if (Net.GetStatus() is (eNetworkFsm.disconnect or eNetworkFsm.connectfailed) and var state)
        {
            // Clearing the network state makes a lost connection count once; otherwise each later
            // frame would give up again and end any new attempt.
            Net.SetStatus(eNetworkFsm.none);
            GiveUp(state == eNetworkFsm.disconnect ? "서버 접속 종료" : "서버 접속 실패");
        }
    }

    void GiveUp(string reason)
    {
        WaitPanel.Active = false;
        Enter(loginstatus.none, reason);
    }

    void Enter(loginstatus status, string line)
    {
        m_status = status;
        Log.Info(line);
    }
}
