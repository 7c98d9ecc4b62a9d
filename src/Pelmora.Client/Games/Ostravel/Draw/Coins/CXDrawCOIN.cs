using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The coins in flight, from the dropper through the pins down to the item belt.</summary>
public sealed class CXDrawCOIN(GameOstravel host) : CXDrawObject(host)
{
    public const uint COIN_MAX_DROP_TICK = 4000;

    /// <summary>The coin pictures, which the coins take in turn: one for each coin that can be in flight at once.</summary>
    const int PictureCount = 6;
    const int PictureOffset = 24;
    const int m_nRadius = 18;

    // The walls, as the x of a coin's centre.
    const float m_fLMargin = 70;
    const float m_fRMargin = 698;

    /// <summary>A bounce sets the spin to this share of the new horizontal speed, over <see cref="SpeedPerSpinDegree"/>.</summary>
    const float m_fSpinRate = 1;
    const float SpeedPerSpinDegree = 19;

    // What a bounce leaves of the velocity.
    const float m_fVXFriction = 0.85f;
    const float m_fVYFriction = 0.85f;

    // A coin starts at the first height and is handed to the belt below the second.
    const float m_fYPos = 100;
    const float m_fYMaxPos = 656;

    // The starting speed: horizontally a whole number below the first, vertically the second.
    const int m_fXVForce = 10;
    const float m_fYVForce = 0;

    readonly List<CX2DAnimation> m_CoinInfo = [];
    readonly List<CXDrawCoinInfo> m_CoinList = new(PictureCount);
    readonly List<CXDrawCoinInfo> m_DelCoinList = new(PictureCount);
    readonly Queue<CXDrawCoinInfo> m_CoinMemory = new(PictureCount);
    uint m_I64CoinDropTick;

    /// <summary>The picture that the next coin takes.</summary>
    int m_dwCoinIndicator;

    CXDrawPIN? m_pPIN;

    public IReadOnlyList<CXDrawCoinInfo> InFlight => m_CoinList;

    public void SetPIN(CXDrawPIN pins) => m_pPIN = pins;

    public override void Init()
    {
        for (int i = 0; i < PictureCount; i++)
        {
            var picture = new CX2DAnimation(m_pOstravel);
            if (!picture.CreateFromConfig("image/interface/coin/coin0.anf"))
                break;
            m_CoinInfo.Add(picture);
        }

        while (m_CoinMemory.Count < PictureCount)
            m_CoinMemory.Enqueue(new CXDrawCoinInfo());
    }

    public bool IsCoinDropTime() =>
        OstravelUtility.CheckTickCount(m_pOstravel.GetTickCountEx(), ref m_I64CoinDropTick) >= COIN_MAX_DROP_TICK;

    public void InitCoinDrop() => m_I64CoinDropTick = m_pOstravel.GetTickCountEx();

    public void CoinDrop(float fXPos, float fDirection)
    {
        var coin = m_CoinMemory.TryDequeue(out var used) ? used : new CXDrawCoinInfo();
        coin.m_fXPos = fXPos;
        coin.m_fYPos = m_fYPos;
        coin.m_fVX = Rng.Range(1, m_fXVForce) * fDirection;
        coin.m_fVY = m_fYVForce;

        // The coin is paid for, so it falls even without a picture.
        if (m_CoinInfo.Count > 0)
        {
            coin.m_pCoin = m_CoinInfo[m_dwCoinIndicator];
            m_dwCoinIndicator = (m_dwCoinIndicator + 1) % m_CoinInfo.Count;
        }

        m_CoinList.Add(coin);
        InitCoinDrop();
    }

    public override void Update(float dt)
    {
        foreach (var coin in m_CoinList)
        {
            coin.Update(dt);
            if (coin.m_fYPos > m_fYMaxPos && Scene.CheckItemBelt(coin.m_fXPos, coin.m_fYPos))
                m_DelCoinList.Add(coin);
            else
                CheckCollisionPIN(coin);
        }

        foreach (var coin in m_DelCoinList)
        {
            m_CoinMemory.Enqueue(coin);
            m_CoinList.Remove(coin);
        }

        m_DelCoinList.Clear();
    }

    public override void Draw()
    {
        foreach (var coin in m_CoinList)
            coin.m_pCoin?.Render(coin.m_fXPos + PictureOffset, coin.m_fYPos + PictureOffset, false, false);
    }

    void CheckCollisionPIN(CXDrawCoinInfo coin)
    {
        if (m_pPIN is null)
            return;

        int reach = m_nRadius + m_pPIN.GetRadius;
        foreach (var pin in m_pPIN.GetPinList)
        {
            if (coin.m_fXPos < m_fLMargin)
                BounceOffWall(coin, m_fLMargin, m_fVXFriction, pin);
            else if (coin.m_fXPos > m_fRMargin)
                BounceOffWall(coin, m_fRMargin, m_fVYFriction, pin);
            else if (CommonUtility.GET_DISTANCE_2D(coin.m_fXPos, coin.m_fYPos, pin.m_nX, pin.m_nY) < reach)
                BounceOffPin(coin, pin, reach);
        }
    }

    /// <summary>The walls have no sound of their own and borrow a pin's.</summary>
    static void BounceOffWall(CXDrawCoinInfo coin, float wall, float damping, CXDrawPINObjectInfo pin)
    {
        coin.m_fVX = -(coin.m_fVX * damping);
        coin.m_fXPos = wall;
        Spin(coin);
        pin.m_Pin.ReplaySound();
    }

    static void BounceOffPin(CXDrawCoinInfo coin, CXDrawPINObjectInfo pin, int reach)
    {
        coin.Reflect(pin, m_fVXFriction, m_fVYFriction);
        coin.PushOut(pin, reach + 1);
        Spin(coin);
        if (pin.m_Pin.IsPlaying())
            pin.m_Pin.ReplaySound();
        else
            pin.m_Pin.Play(true);
    }

    static void Spin(CXDrawCoinInfo coin) => coin.m_fRotDumy = m_fSpinRate * coin.m_fVX / SpeedPerSpinDegree;
}
