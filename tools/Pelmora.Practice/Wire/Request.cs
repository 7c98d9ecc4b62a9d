namespace Pelmora.Practice;

/// <summary>One message as a client sent it.</summary>
public sealed record Request(int Id, byte[] Body)
{
    public MessageReader Read() => new(Body);
}
