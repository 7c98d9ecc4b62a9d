using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

public sealed partial class CXDrawBGInfo
{
    const int TemplateCount = 80;
    const int RoamingSlots = 10;

    /// <summary>The templates, by line number.</summary>
    public readonly List<CXDrawMOInfo> m_MOInfo = [];

    /// <summary>The slots of the scenery that roams by itself.</summary>
    public readonly List<CXDrawBGMoveObjectInfo> m_MOList = [];

    /// <summary>The objects that spins asked for, oldest first.</summary>
    public readonly List<CXDrawBGMoveObjectInfo> m_MOAList = [];

    readonly Queue<CXDrawBGMoveObjectInfo> m_QueueMemory = [];
    readonly List<CXDrawBGMoveObjectInfo> m_TempList = [];

    bool UpSign => m_pOstravel.m_pSceneGAME?.m_bUpSign == true;

    /// <summary>Orders requested objects for drawing: by draw order, then small before large, then old before new.</summary>
    public static int CompareObject(CXDrawBGMoveObjectInfo pElem1, CXDrawBGMoveObjectInfo pElem2) =>
        (pElem1.m_iDrawOrder, pElem1.m_fScale, pElem1.m_I64CreateTime).CompareTo((pElem2.m_iDrawOrder, pElem2.m_fScale, pElem2.m_I64CreateTime));

    public void CreateMoveObject(int dwIndex, CXFileConfig cfg)
    {
        for (int i = 0; i < TemplateCount; i++)
        {
            var template = new CXDrawMOInfo(m_pOstravel);
            template.Load(cfg.GetValueStringParser($"BG_MO_ANF_{dwIndex}_{i}"));
            m_MOInfo.Add(template);
        }

        for (int i = 0; i < RoamingSlots; i++)
            m_MOList.Add(new CXDrawBGMoveObjectInfo());

        // Each roaming slot holds one object at a time, and of a template that plays once in place there is never more than one.
        foreach (var template in m_MOInfo)
        {
            if (!template.m_bObjectType)
                template.Stock(template.m_bMoveType ? 1 : RoamingSlots);
        }
    }

    /// <summary>Spawns objects of a template made for requests. A one-shot shows once, whatever the count, and restarts if it is showing.</summary>
    public void CreateMOA(int dwIndex, int dwCount)
    {
        if (m_MOInfo.At(dwIndex) is not { bLoad: true, m_bObjectType: true } template)
            return;

        if (template.m_bMoveType && FindAnimation(m_MOAList, template) is { } showing)
        {
            showing.Play();
            return;
        }

        int count = template.m_bMoveType ? 1 : dwCount;
        for (int i = 0; i < count; i++)
        {
            var instance = GetEmptyQueue();
            instance.Init(template);
            instance.m_I64CreateTime = m_pOstravel.GetTickCountEx();
            m_MOAList.Add(instance);
        }

        // The frames sort these objects and give them back through the lists below, which make their room here.
        m_TempList.EnsureCapacity(m_MOAList.Count);
        m_QueueMemory.EnsureCapacity(m_MOAList.Count + m_QueueMemory.Count);
    }

    /// <summary>Draws one of all the template lines by lot and starts it in the slot if it may appear now.</summary>
    public bool InitMO(CXDrawBGMoveObjectInfo pMOI, bool bObjectType)
    {
        if (m_MOInfo.At(Rng.Range(0, m_MOInfo.Count)) is not { bLoad: true } template
            || template.m_bObjectType != bObjectType
            || (template.m_bMoveType && FindAnimation(m_MOList, template) != null)
            || (!template.m_bObjectType && UpSign))
        {
            return false;
        }

        pMOI.Init(template);
        return true;
    }

    public CXDrawBGMoveObjectInfo GetEmptyQueue() => m_QueueMemory.TryDequeue(out var instance) ? instance : new CXDrawBGMoveObjectInfo();

    public void PutEmptyQueue(CXDrawBGMoveObjectInfo pIB) => m_QueueMemory.Enqueue(pIB);

    /// <summary>Draws the objects of the front pass or of the back pass: the roaming ones, then the requested ones in their order.</summary>
    public void DrawMO(bool bDrawMode)
    {
        foreach (var slot in m_MOList)
        {
            if (slot.m_bDrawMode == bDrawMode)
                slot.Draw();
        }

        // An insertion sort: it allocates nothing, and equal objects keep their order and so do not flicker.
        foreach (var instance in m_MOAList)
        {
            if (instance.m_bDrawMode != bDrawMode)
                continue;

            int place = m_TempList.Count;
            while (place > 0 && CompareObject(m_TempList[place - 1], instance) > 0)
                place--;
            m_TempList.Insert(place, instance);
        }

        foreach (var instance in m_TempList)
            instance.Draw();
        m_TempList.Clear();
    }

    /// <summary>Drops every object on the screen, without giving its animation back to its template.</summary>
    public void ClearMOA()
    {
        foreach (var instance in m_MOAList)
            instance.m_pAni?.GetSound()?.Stop();
        m_MOAList.Clear();
        foreach (var slot in m_MOList)
            slot.m_pAni = null;
    }

    static CX2DAnimation? FindAnimation(List<CXDrawBGMoveObjectInfo> instances, CXDrawMOInfo template)
    {
        foreach (var instance in instances)
        {
            if (instance.m_pAni is { } animation && template.IncludeAni(animation))
                return animation;
        }

        return null;
    }

    void UpdateMoveObjects(float dt)
    {
        foreach (var template in m_MOInfo)
            template.Update(dt);

        foreach (var slot in m_MOList)
        {
            if (slot.m_pAni != null)
                slot.Update(dt);
            else
                InitMO(slot, bObjectType: false);
        }

        foreach (var instance in m_MOAList)
        {
            if (instance.m_pAni != null)
                instance.Update(dt);
            else
                m_TempList.Add(instance);
        }

        foreach (var instance in m_TempList)
        {
            PutEmptyQueue(instance);
            m_MOAList.Remove(instance);
        }

        m_TempList.Clear();
    }
}
