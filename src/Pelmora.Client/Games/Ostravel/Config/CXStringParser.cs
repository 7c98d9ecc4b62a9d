namespace Pelmora.Client.Games.Ostravel;

/// <summary>One value cut into fields, counted from 0. A number field that is missing, empty or malformed gives the default.</summary>
public sealed class CXStringParser
{
    readonly string stringData;
    string[] stringArray = [];

    public CXStringParser(string? text, char delimiter)
    {
        stringData = text?.Trim() ?? "";
        SetParser(delimiter);
    }

    public int Length => stringArray.Length;

    /// <summary>Cuts the same text again at another delimiter.</summary>
    public void SetParser(char delimiter) => stringArray = stringData.Length == 0 ? [] : stringData.Split(delimiter);

    /// <summary>The trimmed field. An empty field is the empty text, not the default.</summary>
    public string GetValueString(int index, string defaultValue = "") => Field(index) ?? defaultValue;

    public int GetValueInt(int index, int defaultValue = 0) => ConfigNumber.Integer(Field(index), defaultValue);

    public uint GetValueUInt(int index, uint defaultValue = 0) => ConfigNumber.Integer(Field(index), defaultValue);

    public long GetValueLong(int index, long defaultValue = 0) => ConfigNumber.Integer(Field(index), defaultValue);

    public byte GetValueByte(int index, byte defaultValue = 0) => ConfigNumber.Integer(Field(index), defaultValue);

    public float GetValueFloat(int index, float defaultValue = 0) => ConfigNumber.SuffixedReal(Field(index), defaultValue);

    /// <summary>Every integer but 0 is true, -1 included.</summary>
    public bool GetValueBool(int index, bool defaultValue = false) =>
        ConfigNumber.TryInteger(Field(index), out int value) ? value != 0 : defaultValue;

    public char GetValueChar(int index, char defaultValue = '\0') => Field(index) is [var first, ..] ? first : defaultValue;

    string? Field(int index) => index >= 0 && index < Length ? stringArray[index].Trim() : null;
}
