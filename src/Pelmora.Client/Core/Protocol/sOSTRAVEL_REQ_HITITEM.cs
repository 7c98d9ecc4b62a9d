namespace Pelmora.Client.Core;

/// <summary>Ostravel's report that a coin hit an item: which item, from which side, and where.</summary>
public sealed class sOSTRAVEL_REQ_HITITEM
{
    public short item;

    /// <summary>The coin came down the right side.</summary>
    public bool rightOil;

    public float fX;
    public float fY;

    public void Write(ByteBuffer buffer)
    {
        buffer.Write(item);
        buffer.Write(rightOil);
        buffer.Write(fX);
        buffer.Write(fY);
    }
}
