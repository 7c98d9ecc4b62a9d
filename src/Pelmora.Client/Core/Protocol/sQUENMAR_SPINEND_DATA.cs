namespace Pelmora.Client.Core;

/// <summary>What Quenmar reports at the end of a spin.</summary>
public sealed class sQUENMAR_SPINEND_DATA
{
    public bool bUse;
}
