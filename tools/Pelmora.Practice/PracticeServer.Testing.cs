namespace Pelmora.Practice;

// What tests use to watch the server and to make it do what a real one might. Pushes go to the client that connected last.
public sealed partial class PracticeServer
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Dictionary<int, Func<Request, bool>> interceptors = [];
    readonly Dictionary<int, Func<Message, Message?>> rewriters = [];

    /// <summary>Whether <see cref="Requests"/> is kept. Long runs switch it off.</summary>
    public bool KeepsRequests { get; set; } = true;

    /// <summary>Every request received, oldest first.</summary>
    public List<Request> Requests { get; } = [];

    /// <summary>The first error that <see cref="Failed"/> reported.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>
    /// Waits until the first <paramref name="bytes"/> bytes of the client at <paramref name="clientPort"/> have been handled.
    /// Returns how many bytes it has been sent, or none if the server has closed its connection.
    /// </summary>
    public long? WaitUntilHandled(int clientPort, long bytes)
    {
        lock (gate)
        {
            while (true)
            {
                Connection? connection = connections.Count > 0 && connections[^1].ClientPort == clientPort ? connections[^1] : null;
                if (stopped || connection is { IsClosed: true })
                    return null;
                if (connection?.BytesHandled >= bytes)
                    return connection.BytesSent;
                if (!Monitor.Wait(gate, Patience))
                    throw new TimeoutException("The practice server did not receive what the client sent.");
            }
        }
    }

    /// <summary>Sees each request of an id first. When it returns true the server does nothing more with it. None ends this.</summary>
    public void Intercept(int id, Func<Request, bool>? swallows) => Locked(() => Set(interceptors, id, swallows));

    /// <summary>Answers each request of an id with <paramref name="answer"/>, or not at all, in place of handling it.</summary>
    public void AnswerWith(int id, Message? answer) => Intercept(id, _ =>
    {
        if (answer is not null)
            Push(answer);
        return true;
    });

    /// <summary>Replaces each outgoing message of an id, or withholds it by returning none. None ends this.</summary>
    public void Rewrite(int id, Func<Message, Message?>? rewrite) => Locked(() => Set(rewriters, id, rewrite));

    public void Push(Message message) => Push(message.ToFrame());

    /// <summary>Sends bytes as they are, whether or not they make a frame.</summary>
    public void Push(byte[] bytes) => Locked(() => connections[^1].Send(bytes));

    public void DropConnection() => Locked(() => connections[^1].Close());

    /// <summary>Takes back the machine in one of <see cref="Player"/>'s slots.</summary>
    public void ClawBack(int slot) => Locked(() =>
    {
        Machine machine = Player.Slots[slot] ?? throw new InvalidOperationException($"Slot {slot} is empty.");
        Player.Slots[slot] = null;
        Player.Send(new Message(MessageId.ClawBack).Key(machine.Kind, machine.Number));
    });

    /// <summary>Empties some of <see cref="Player"/>'s slots and sends all four anew.</summary>
    public void Release(params int[] slots) => Locked(() =>
    {
        foreach (int slot in slots)
            Player.Slots[slot] = null;
        Player.Send(Player.WriteMachines(new Message(MessageId.Release).U8(Result.Ok)));
    });

    internal Message? Rewrite(Message message) =>
        rewriters.TryGetValue(message.Id, out Func<Message, Message?>? rewrite) ? rewrite(message) : message;

    static void Set<T>(Dictionary<int, T> table, int id, T? value)
    {
        if (value is null)
            table.Remove(id);
        else
            table[id] = value;
    }
}
