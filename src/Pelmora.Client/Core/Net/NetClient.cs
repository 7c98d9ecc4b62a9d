namespace Pelmora.Client.Core;

/// <summary>The client's side of the server session: the server list, the connection state, the keep-alive and every request.</summary>
public sealed partial class NetClient : Component
{
    public enum eNetworkFsm { none, wait, connecttry, logintry, ing, connectfailed, disconnect }

    /// <summary>Seconds without a request after which a ping is sent.</summary>
    public const float PingTime = 30f;

    public const int ServerPort = 10912;

    const string ServerIndexKey = "tjqjdlseprtm";

    /// <summary>Polled by the scenes. The receive thread may set it to <c>disconnect</c> at any moment.</summary>
    public volatile eNetworkFsm m_networkfsm = eNetworkFsm.wait;

    readonly List<string> m_serverList = [];
    int m_serverListIndex = -1;
    float m_fPingTimer = PingTime;
    string m_userID = "";
    string m_userPW = "";
    bool bStartup;

    /// <summary>Every received message, for the scene that is active.</summary>
    public static event PacketHandler? PostPacketEvent;

    public static NetClient Manager { get; private set; } = null!;

    /// <summary>Lets a test's server listen on a free port. No setting reaches this.</summary>
    internal static int? PortOverride { get; set; }

    /// <summary>The transport; none once the application quits.</summary>
    public NetworkManager? m_Network { get; private set; }

    public static void Init()
    {
        if (Manager is not null)
            return;
        Manager = Singleton.FindOrCreate<NetClient>();
        Manager.Startup();
    }

    public void Startup()
    {
        if (bStartup)
            return;
        bStartup = true;
        Owner.KeepAcrossScenes = true;
        m_Network = NetworkManager.GetManager;
        m_serverList.AddRange(ClientSettings.Current.Servers);

        m_serverListIndex = SmartPrefs.GetInt(ServerIndexKey, -1);
        if (m_serverListIndex < 0)
            m_serverListIndex = Rng.Range(0, m_serverList.Count);
        else if (m_serverListIndex >= m_serverList.Count)
            m_serverListIndex = 0;
    }

    /// <summary>Makes <paramref name="ip"/> the only server. Every server listens on <see cref="ServerPort"/>, whatever is passed.</summary>
    public void SetServerIP(string ip, int port = ServerPort)
    {
        m_serverList.Clear();
        m_serverList.Add(ip);
        m_serverListIndex = 0;
        Log.Info("server ip : " + ip);
    }

    /// <summary>Connects to the current server, blocking. After a success the next frame sends the login request.</summary>
    public bool TryConnect(string id, string pw)
    {
        m_userID = id;
        m_userPW = pw;
        m_networkfsm = eNetworkFsm.connecttry;
        return m_Network?.Connect(m_serverList[m_serverListIndex], PortOverride ?? ServerPort, nodelay: true) ?? false;
    }

    /// <summary>Closes the connection without it counting as lost.</summary>
    public void Disconnect() => m_Network?.Disconnect();

    public eNetworkFsm GetStatus() => m_networkfsm;

    public void SetStatus(eNetworkFsm state) => m_networkfsm = state;

    public bool IsConnect() => m_Network is { bConnect: true };

    public void Reset()
    {
        Disconnect();
        m_networkfsm = eNetworkFsm.none;
    }

    protected override void OnEnable()
    {
        NetworkManager.connectEvent += OnConnectResult;
        NetworkManager.disconnectEvent += OnDisconnect;
        NetworkManager.packetEvent += OnPacket;
    }

    protected override void OnDisable()
    {
        NetworkManager.connectEvent -= OnConnectResult;
        NetworkManager.disconnectEvent -= OnDisconnect;
        NetworkManager.packetEvent -= OnPacket;
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (m_networkfsm == eNetworkFsm.ing && IsConnect())
        {
            m_fPingTimer -= Clock.Delta;
            if (m_fPingTimer <= 0)
                SendPing();
        }

        // One atomic step, so that a disconnect reported in between is not overwritten.
        if (Interlocked.CompareExchange(ref m_networkfsm, eNetworkFsm.none, eNetworkFsm.logintry) == eNetworkFsm.logintry)
            SendLogin(m_userID, m_userPW);
    }

    protected override void OnQuit() => m_Network = null;

    protected override void OnDestroy()
    {
        if (Manager != this)
            return;
        Manager = null!;
        PostPacketEvent = null;
    }

    void OnConnectResult(bool success)
    {
        if (success)
        {
            m_networkfsm = eNetworkFsm.logintry;
            SmartPrefs.SetInt(ServerIndexKey, m_serverListIndex);
        }
        else
        {
            m_networkfsm = eNetworkFsm.connectfailed;
            m_serverListIndex = (m_serverListIndex + 1) % m_serverList.Count;
        }
    }

    void OnDisconnect() => m_networkfsm = eNetworkFsm.disconnect;

    static void OnPacket(eSYNCPACKET packetid, ByteBuffer buffer, int idx, int count)
    {
        PostPacketEvent?.Invoke(packetid, buffer, idx, count);

        // These two pushes apply in any scene, and no scene reads their bodies.
        if (packetid == eSYNCPACKET.PKTID_MACHINE_CLAWBACK)
            UserInfo.Manager.OnMachineClawback(buffer);
        else if (packetid == eSYNCPACKET.PKTID_UNSELECTMACHINE)
            UserInfo.Manager.OnUnSelectMachine(buffer);
    }
}
