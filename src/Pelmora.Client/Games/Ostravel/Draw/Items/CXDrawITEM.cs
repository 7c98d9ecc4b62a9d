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
    readonly Queue<CXDrawItemBeltInfo> m_ItemBeltMemory = new();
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
