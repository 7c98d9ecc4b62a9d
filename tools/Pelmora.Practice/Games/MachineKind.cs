/*
 * Numbers the kinds that Machine.Create turns into machines; Quenmar and Quenmar200 share a class.
 */
namespace Pelmora.Practice;

public enum MachineKind { Tirvane = 1, Quenmar = 2, Ostravel = 3, Quenmar200 = 4 }
