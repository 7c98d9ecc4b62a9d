using Pelmora.Engine.Graphics;
using static Pelmora.Client.Core.eGameScoreEventType;
using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Core;

/// <summary>Small helpers shared by the games and the lobby.</summary>
public static class CommonUtility
{
    public static float GET_DISTANCE_2D(float x1, float y1, float x2, float y2) => Vector2.Distance(new(x1, y1), new(x2, y2));

    /// <summary>Whether the two differ by strictly less than the tolerance.</summary>
    public static bool fEQUAL(float a, float b, float roundingerror) => a - roundingerror < b && b < a + roundingerror;

    /// <summary>The frame clock in milliseconds. It wraps, so intervals are measured by unsigned subtraction.</summary>
    public static uint timeGetTime() => unchecked((uint)(long)((float)Clock.Seconds * 1000f));

    public static uint MAKE_ID(uint a, uint b, uint c, uint d) => (a << 24) | (b << 16) | (c << 8) | d;

    public static string GetStringFromID(uint id) => new([(char)(id >> 24), (char)(byte)(id >> 16), (char)(byte)(id >> 8), (char)(byte)id]);

    public static Color ConvertColor(byte r, byte g, byte b, byte a) => Color.FromBytes(r, g, b, a);

    /// <summary>The colour of a kind of machine.</summary>
    public static Color ConverColor_Type(eMachineType machineType) => machineType switch
    {
        Machine_none => Color.White,
        Machine_tirvane => Color.FromRgb(0x34C1FE),
        Machine_quenmar => Color.FromRgb(0xFFB2F5),
        Machine_ostravel => Color.FromRgb(0xE76874),
        Machine_quenmar200 => Color.FromRgb(0xC8C832),
        _ => Color.Clear,
    };

    /// <summary>The same colour as a label's inline tag.</summary>
    public static string ConvertStringColor_Type(eMachineType machineType) => machineType switch
    {
        Machine_tirvane => "[34C1FEFF]",
        Machine_quenmar => "[FFB2F5FF]",
        Machine_ostravel => "[E76874FF]",
        Machine_quenmar200 => "[C8C832FF]",
        _ => "",
    };

    /// <summary>The display name of an event or a kind of win; many have none.</summary>
    public static string ConvertType(eGameScoreEventType eventType) => eventType switch
    {
        TirvaneEvent_Tirvane => "Tirvane",
        TirvaneEvent_Brumo => "Brumo",
        TirvaneEvent_Velleth => "Velleth",
        TirvaneEvent_Kwarin => "Kwarin",
        QuenmarEvent_Fire => "불꽃",
        QuenmarEvent_Horse => "백마",
        QuenmarEvent_Carpet => "양탄자",
        QuenmarEvent_Jackpot => "큰불",
        OstravelEvent_Shark => "상어",
        OstravelEvent_Firebird => "불새",
        OstravelEvent_Goddess => "여신",
        WinType_Badak => "바닥",
        WinType_Bonus => "보너스",
        WinType_QuenmarFever => "휘바",
        WinType_QuenmarKey => "열쇠",
        WinType_QuenmarQuenmar => "Quenmar",
        _ => "",
    };

    /// <summary>The first component of a type on or below the scene object of that name.</summary>
    public static T? FindChildObject<T>(string rootName, bool includeInactive) where T : class =>
        Stage.Find(rootName)?.GetBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The first object of that name among the root and its descendants.</summary>
    public static SceneObject? FindChildObject(SceneObject root, string name, bool includeInactive) =>
        Named(root, name, includeInactive).FirstOrDefault();

    public static SceneObject? FindChildObject(string rootName, string name, bool includeInactive) =>
        Stage.Find(rootName) is { } root ? FindChildObject(root, name, includeInactive) : null;

    /// <summary>The component of the first object of that name that has one.</summary>
    public static T? FindChildObject<T>(SceneObject root, string name, bool includeInactive) where T : class =>
        Named(root, name, includeInactive).Select(item => item.Get<T>()).FirstOrDefault(component => component is not null);

    public static T? FindChildObject<T>(string rootName, string name, bool includeInactive) where T : class =>
        Stage.Find(rootName) is { } root ? FindChildObject<T>(root, name, includeInactive) : null;

    public static void SetChildObjectActive(SceneObject root, string name, bool onoff) =>
        FindChildObject(root, name, includeInactive: true)?.Active = onoff;

    static IEnumerable<SceneObject> Named(SceneObject root, string name, bool includeInactive) =>
        root.Subtree(includeInactive).Where(item => item.Name == name);
}
