namespace Pelmora.Client.Games.Ostravel;

/// <summary>The belt of items that slides to the left under the pins.</summary>
public sealed class CXDrawITEM(GameOstravel host) : CXDrawObject(host)
{
    public const float m_fW = 96;
    public const float m_fH = 96;
    public const float m_fYPos = 616;

    const float m_fSmallFontScale = 0.5f;
    const string BoxFigure = "100";

    /// <summary>The kinds in the order in which they come round.</summary>
    static readonly int[] m_vtItemBeltConfig = [1, 2, 1, 4, 1, 3, 1, 5, 1, 2, 1, 4, 1, 2, 1, 6, 1, 2, 1, 4];

    readonly List<CXDrawItemInfo> m_ItemInfo = [];

    /// <summary>The cell that has slid out, until the next one appended takes it over.</summary>
    readonly Queue<CXDrawItemBeltInfo> m_ItemBeltMemory = new(1);

    readonly CXDrawItemInfo m_OilAniNoneItem = new();
    readonly CDrawFont m_DrawFont = new();

    /// <summary>The entry of the order that is appended next.</summary>
    int m_dwBeltIndicator;

    /// <summary>The cells, leftmost first.</summary>
    public readonly List<CXDrawItemBeltInfo> m_ItemBeltInfo = [];

    /// <summary>How far the leftmost cell has slid out of the screen.</summary>
    public float m_fXPos;

    public float GetW => m_fW;

    public float GetH => m_fH;

    public List<CXDrawItemBeltInfo> GetBeltInfo => m_ItemBeltInfo;

    public CDrawFont GetSmallFont() => m_DrawFont;

    /// <summary>How many animations a hit can start, over all the kinds.</summary>
    public int HitEffectCount
    {
        get
        {
            int count = 0;
            foreach (var kind in m_ItemInfo.Append(m_OilAniNoneItem))
                count += (kind.m_EANF is null ? 0 : 1) + (kind.m_EANF2 is null ? 0 : 1);
            return count;
        }
    }

    public override void Init()
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig("image/item/item.cfg"))
            return;

        m_fSpeed = 180;
        for (int i = 0; i < (int)T_ITEM.TI_MAX; i++)
        {
            var kind = new CXDrawItemInfo();
            m_ItemInfo.Add(kind);
            if (config.GetValueString($"ITEM_{i}") is { Length: > 0 } file)
                kind.Load(m_pOstravel, "image/item/" + file, $"image/item/item{i:D2}/");
        }

        m_OilAniNoneItem.Load(m_pOstravel, "image/item/item02/oil.cfg", "image/item/item02/");
        if (m_OilAniNoneItem.m_ObjectList is [var stillOil, ..])
            stillOil.m_Play = false;

        m_DrawFont.Load(m_pOstravel, config.GetValueString("SMALL_PRIZE_FONT"));
        BuildItemBelt();
        ReserveClones();
    }

    public override void Update(float dt)
    {
        if (m_ItemBeltInfo.Count == 0)
            return;

        for (int i = 1; i < m_ItemInfo.Count; i++)
            m_ItemInfo[i].Update(dt);
        m_OilAniNoneItem.Update(dt);

        m_fXPos += OstravelUtility.Travel(m_fSpeed, dt);
        if (m_fXPos <= m_fW)
            return;

        m_fXPos = 0;
        m_ItemBeltMemory.Enqueue(m_ItemBeltInfo[0]);
        m_ItemBeltInfo.RemoveAt(0);
        AddBeltItem((T_ITEM)m_vtItemBeltConfig[m_dwBeltIndicator]);
        m_dwBeltIndicator = (m_dwBeltIndicator + 1) % m_vtItemBeltConfig.Length;
    }

    public override void Draw()
    {
        float left = -m_fXPos;
        foreach (var cell in m_ItemBeltInfo)
        {
            if (cell.m_pIOI is not { } look)
                continue;

            DrawCell(cell, look, left);
            left += m_fW;
            if (left > GameOstravel.WIDTH_OSTRAVEL)
                break;
        }
    }

    /// <summary>The cell under <paramref name="x"/> and its left edge. A boundary belongs to the left cell.</summary>
    public CXDrawItemBeltInfo? CellAt(float x, out float left)
    {
        left = -m_fXPos;
        foreach (var cell in m_ItemBeltInfo)
        {
            if (!cell.IsValid())
                continue;
            if (left <= x && x <= left + m_fW)
                return cell;

            left += m_fW;
            if (left > GameOstravel.WIDTH_OSTRAVEL)
                break;
        }

        return null;
    }

    /// <summary>
    /// Gives the pictures of every look the copies for the most cells of its kind that the screen can show at once, since all the
    /// shown cells of a kind may have drawn the same look. A still oil cell shows the look of its own, for as many cells.
    /// </summary>
    void ReserveClones()
    {
        for (int kind = 1; kind < m_ItemInfo.Count; kind++)
        {
            int most = MostInView(kind);
            foreach (var look in m_ItemInfo[kind].m_ObjectList)
                Reserve(look, most);
            if (kind == (int)T_ITEM.TI_ITEM_2)
            {
                foreach (var look in m_OilAniNoneItem.m_ObjectList)
                    Reserve(look, most);
            }
        }

        static void Reserve(CXDrawItemObjectInfo look, int draws)
        {
            look.m_NANI.ReserveClones(draws);
            look.m_PANI.ReserveClones(draws);
        }
    }

    /// <summary>The most cells of a kind among the cells that <see cref="Draw"/> reaches, which are the next ones of the order that have a look.</summary>
    int MostInView(int kind)
    {
        // The leftmost cell may have slid out by up to a whole cell, and the cell that starts at the right edge is drawn too.
        const int Shown = (int)((GameOstravel.WIDTH_OSTRAVEL + m_fW) / m_fW) + 1;
        int[] order = [.. m_vtItemBeltConfig.Where(HasLook)];
        int most = 0;
        for (int first = 0; first < order.Length; first++)
        {
            int count = 0;
            for (int i = 0; i < Math.Min(Shown, order.Length); i++)
                count += order[(first + i) % order.Length] == kind ? 1 : 0;
            most = Math.Max(most, count);
        }

        return most;
    }

    bool HasLook(int kind) =>
        m_ItemInfo[kind].m_ObjectList.Count > 0 || (kind == (int)T_ITEM.TI_ITEM_2 && m_OilAniNoneItem.m_ObjectList.Count > 0);

    void BuildItemBelt()
    {
        m_ItemBeltInfo.Clear();
        m_dwBeltIndicator = 0;
        foreach (int kind in m_vtItemBeltConfig)
            AddBeltItem((T_ITEM)kind);
        m_fXPos = 0;
    }

    void AddBeltItem(T_ITEM item)
    {
        var kind = m_ItemInfo[(int)item];
        var look = kind.m_ObjectList.Count > 0 ? kind.m_ObjectList[Rng.Range(0, kind.m_ObjectList.Count)] : null;
        bool isOil = item == T_ITEM.TI_ITEM_2;
        bool animated = (!isOil && look is { m_nRandomMode: > 0 }) || Rng.Range(0, 100) > 50;
        if (isOil && !animated)
        {
            kind = m_OilAniNoneItem;
            look = kind.m_ObjectList is [var first, ..] ? first : null;
        }

        var cell = m_ItemBeltMemory.TryDequeue(out var used) ? used : new CXDrawItemBeltInfo();
        cell.Load(item, kind, look, animated);
        m_ItemBeltInfo.Add(cell);
    }

    void DrawCell(CXDrawItemBeltInfo cell, CXDrawItemObjectInfo look, float left)
    {
        var picture = cell.m_bPrizeMode ? look.m_PANI : look.m_NANI;
        float x = left + (m_fW - picture.GetWidth()) / 2;
        float y = m_fYPos + m_fH - picture.GetHeight();

        if (cell.m_bPrizeMode)
        {
            cell.m_bPrizeMode = picture.IsPlaying();
            if (cell.m_bPrizeMode)
                picture.Render(x, y, false, false);
        }
        else if (cell.m_bAniMode)
        {
            if (!picture.IsPlaying())
                picture.Play(true);
            picture.Render(x, y, false, false);
        }
        else
        {
            picture.RenderFrame(x, y, 0, false);
        }

        if (cell.m_tItem == T_ITEM.TI_ITEM_3)
            DrawBoxFigure(look.m_NANI, x, y);
    }

    void DrawBoxFigure(CX2DAnimation box, float x, float y)
    {
        float width = BoxFigure.Length * m_DrawFont.GetWidth() * m_fSmallFontScale;
        float height = m_DrawFont.GetHeight() * m_fSmallFontScale;
        m_DrawFont.DrawScale(BoxFigure, x + (box.GetWidth() - width) / 2 - 12, y + box.GetHeight() - height - 70, m_fSmallFontScale);
    }
}
