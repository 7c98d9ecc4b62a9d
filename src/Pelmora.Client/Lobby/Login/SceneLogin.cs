using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using Pelmora.Engine.UI;
using static Pelmora.Client.Core.NetClient;

namespace Pelmora.Client.Lobby;

/// <summary>The sign-in form and its sequence: connect, log in, check the version, load the player's record, enter the lobby.</summary>
public sealed partial class SceneLogin : Component
{
    public enum loginstatus { none, tryconnect, loginok, loginfailed, loginfailed_mobiledisable, todoupdate, loadmyinfo, gotogame, wait }

    internal const string ConnectionLost = "게임 접속이 끊겼습니다...\n다시 접속해주세요!";

    const string IdKey = "myID";
    const int ShortestEntry = 4;
    const int VersionAccepted = 1;

    /// <summary>The form shows a field whose address replaces the server list.</summary>
    public bool IsTestServer = ClientSettings.Current.LoginIsTestServer;

    public string TestServerIP = ClientSettings.Current.LoginTestServerIP;
    public SceneObject WaitPanel = null!;
    public NoticeWindow NoticePanel = null!;
    public SceneObject ServerIPPanel = null!;
    public TextInput ServerIP = null!;
    public TextInput ID = null!;
    public TextInput PW = null!;

    public loginstatus m_status { get; private set; }

    static NetClient Net => NetClient.Manager;

    /// <summary>The login button.</summary>
    public void TryConnect()
    {
        if (m_status != loginstatus.none)
            return;
        if (!Device.IsNetworkReachable)
        {
            NoticePanel.Show("인터넷 연결 상태가 좋지 않습니다.");
            return;
        }

        if (IsTestServer)
            Net.SetServerIP(ServerIP.Value.Trim());

        string id = ID.Value.Trim();
        string password = PW.Value.Trim();
        if (Complaint(id, password) is { } complaint)
        {
            NoticePanel.Show(complaint);
        }
        else if (Net.TryConnect(id, password))
        {
            m_status = loginstatus.tryconnect;
            WaitPanel.Active = true;
        }
        else
        {
            NoticePanel.Show(ConnectionLost);
        }
    }

    public void PostPacketEvent(eSYNCPACKET packetid, ByteBuffer buffer, int idx, int count)
    {
        switch (packetid)
        {
            case eSYNCPACKET.PKTID_LOGIN_ANS:
                m_status = (ePACKETRESULT)buffer.ReadByte() switch
                {
                    ePACKETRESULT.PKTRESULT_NOERROR => loginstatus.loginok,
                    ePACKETRESULT.PKTRESULT_MOBILEDISABLE => loginstatus.loginfailed_mobiledisable,
                    _ => loginstatus.loginfailed,
                };
                break;
            case eSYNCPACKET.PKTID_VERSIONCHECK_ANS:
                m_status = buffer.ReadByte() == VersionAccepted ? loginstatus.loadmyinfo : loginstatus.todoupdate;
                break;
            case eSYNCPACKET.PKTID_GETMYINFO_ANS:
                m_status = loginstatus.gotogame;
                UserInfo.Manager.onGetMyInfo(buffer);
                break;
        }
    }

    public void VersionCheck()
    {
        m_status = loginstatus.wait;
        Net.SendVersionCheck();
    }

    public void GetMyInfo()
    {
        m_status = loginstatus.wait;
        Net.SendGetMyInfo();
    }

    /// <summary>Readies the form for another try after a refused login.</summary>
    public void callbackSetFocus()
    {
        ID.Value = PW.Value = "";
        ID.Focused = true;
    }

    public void OnEscFunc()
    {
        if (NoticePanel.IsOpen)
            NoticePanel.Hide();
        else
            Stage.Quit();
    }

    protected override void OnCreate()
    {
        GlobalData.Init();
        GlobalData.is16x9 = true;
        Stage.ReleaseUnusedAssets();
        if (Display.Orientation == Orientation.Portrait)
            Display.Orientation = Orientation.Landscape;
    }

    protected override void OnEnable() => NetClient.PostPacketEvent += PostPacketEvent;

    protected override void OnDisable() => NetClient.PostPacketEvent -= PostPacketEvent;

    protected override void OnStart()
    {
        BackKeyScript.GetManager.SetBack(Owner, bReset: true);
        UserInfo.Manager.Clear();
        Net.SetStatus(eNetworkFsm.none);
        ID.Value = SmartPrefs.GetString(IdKey).Trim();
        PW.Value = SmartPrefs.GetString(SmartPrefs.PasswordKey).Trim();
        ServerIP.Value = TestServerIP;
        ServerIPPanel.Active = IsTestServer;
        WaitPanel.Active = false;
        ID.Focused = true;
        CreateShortcutOnHome(ShortcutTitle, ShortcutIcon);
    }

    protected override void OnFrame()
    {
        switch (m_status)
        {
            case loginstatus.loginok:
                VersionCheck();
                SmartPrefs.SetString(IdKey, ID.Value);
                SmartPrefs.SetString(SmartPrefs.PasswordKey, PW.Value);
                break;
            case loginstatus.loginfailed:
                GiveUp("로그인 실패\n아이디 또는 비밀번호가 틀립니다.", retype: true);
                break;
            case loginstatus.loginfailed_mobiledisable:
                GiveUp("로그인 실패\n현재 모바일은 접속할 수 없습니다.", retype: true);
                break;
            case loginstatus.todoupdate:
                GiveUp("새로운 버전이 있습니다.\n업데이트 해주시기 바랍니다.");
                break;
            case loginstatus.loadmyinfo:
                GetMyInfo();
                break;
            case loginstatus.gotogame:
                m_status = loginstatus.none;
                Stage.LoadScene("sceneGame");
                return;
        }

        WatchConnection();
    }

    static string? Complaint(string id, string password)
    {
        if (id.Length < ShortestEntry || password.Length < ShortestEntry)
            return "로그인을 위해 ID 와 PW\n최소 4자리를 입력해주세요!";
        if (id.Contains(' '))
            return "아이디에 공백이 있습니다. 공백을 지워주세요!";
        return password.Contains(' ') ? "비밀번호에 공백이 있습니다. 공백을 지워주세요!" : null;
    }

    void WatchConnection()
    {
        switch (Net.GetStatus())
        {
            case eNetworkFsm.disconnect:
                Net.SetStatus(eNetworkFsm.none);
                GiveUp("서버 접속 종료");
                ID.Value = PW.Value = "";
                break;
            case eNetworkFsm.connectfailed:
                Net.SetStatus(eNetworkFsm.none);
                GiveUp(ConnectionLost);
                break;
        }
    }

    void GiveUp(string reason, bool retype = false)
    {
        Net.Disconnect();
        m_status = loginstatus.none;
        WaitPanel.Active = false;
        NoticePanel.Show(reason, retype ? Owner : null, nameof(callbackSetFocus));
    }
}
