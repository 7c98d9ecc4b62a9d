namespace Pelmora.Client.Core;

/// <summary>The kind of a machine; one byte on the wire. Plain Quenmar is the 100 edition.</summary>
public enum eMachineType
{
    Machine_none = 0,
    Machine_tirvane = 1,
    Machine_quenmar = 2,
    Machine_ostravel = 3,
    Machine_quenmar200 = 4,
    Machine_Max = 5,
}
