namespace Pelmora.Client.Games.Ostravel;

/// <summary>The prize families: oil gauge, treasure box, road turn, roulette.</summary>
public enum T_PRIZE_INFO { TPI_OIL, TPI_TBOX, TPI_RTURN, TPI_ROULETTE, TPI_MAX }

/// <summary>A prize's animation and where it is shown for the left and for the right oil gauge.</summary>
public sealed record CXDrawPrizeInfo(CX2DAnimation m_EANF, Vector2 Left, Vector2 Right);

/// <summary>The prize animations by family and amount. It advances them; <see cref="CXDrawEFFECT"/> draws them.</summary>
public sealed class CXDrawPRIZE(GameOstravel host) : CXDrawObject(host)
{
    /// <summary>The amounts that can have an animation, by family.</summary>
    static readonly int[][] Amounts =
    [
        [0, 500, 1000, 2000, 3000, 5000, 7000],
        [0, 50, 100, 200, 300, 500, 10000, 3000, 5000],
        [100, 200, 300, 500, 1000],
    ];

    readonly Dictionary<(T_PRIZE_INFO Family, int Amount), CXDrawPrizeInfo> m_PrizeList = [];
    readonly List<CXDrawPrizeInfo> m_PrizeUpdateList = [];

    public CXDrawPrizeInfo? GetPrizeInfo(T_PRIZE_INFO tPI, int dwPrize) => m_PrizeList.GetValueOrDefault((tPI, dwPrize));

    /// <summary>How many prize animations there are.</summary>
    public int Count => m_PrizeUpdateList.Count;

    public override void Init()
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig("/image/prize/prize.cfg"))
            return;

        for (int family = 0; family < Amounts.Length; family++)
        {
            string name = config.GetValueString($"PRIZE_INDEX_{family}");
            if (name.Length == 0)
                break;

            foreach (int amount in Amounts[family])
            {
                var fields = config.GetValueStringParser($"{name}_PRIZE_{amount:D4}");
                var prize = new CXDrawPrizeInfo(
                    CX2DAnimation.From(m_pOstravel, fields.GetValueString(0)),
                    Left: new Vector2(fields.GetValueFloat(2), fields.GetValueFloat(3)),
                    Right: new Vector2(fields.GetValueFloat(4), fields.GetValueFloat(5)));
                m_PrizeList.Add(((T_PRIZE_INFO)family, amount), prize);
                m_PrizeUpdateList.Add(prize);
            }
        }
    }

    public override void Update(float dt)
    {
        foreach (var prize in m_PrizeUpdateList)
            prize.m_EANF.Update(dt);
    }
}
