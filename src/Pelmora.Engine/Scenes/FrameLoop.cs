namespace Pelmora.Engine.Scenes;

/// <summary>Runs the starts, delayed calls and frame callbacks of one frame, each in the order of creation.</summary>
static class FrameLoop
{
    static readonly List<Component> Members = [];
    static readonly List<(Component Owner, double Due, Action Action)> Delayed = [];

    public static void Join(Component component) => Members.Add(component);

    public static void Delay(Component owner, float seconds, Action action) => Delayed.Add((owner, Clock.Seconds + seconds, action));

    public static void RunStarts()
    {
        for (int i = 0; i < Members.Count; i++)
            Members[i].Start();
    }

    public static void RunFrame()
    {
        RunDelayed();
        for (int i = 0; i < Members.Count; i++)
        {
            Component member = Members[i];
            member.Start();
            if (member.IsRunning)
                member.Invoke(Component.Callback.Frame);
        }
    }

    public static void ForgetDestroyed()
    {
        Members.RemoveAll(static member => member.IsDestroyed);
        Delayed.RemoveAll(static call => call.Owner.IsDestroyed);
    }

    static void RunDelayed()
    {
        // A call that is asked for during this pass waits for the next frame.
        for (int i = 0, left = Delayed.Count; left > 0; left--)
        {
            (_, double due, Action action) = Delayed[i];
            if (due > Clock.Seconds)
            {
                i++;
                continue;
            }
            Delayed.RemoveAt(i);
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
