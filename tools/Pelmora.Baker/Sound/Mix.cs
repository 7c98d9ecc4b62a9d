namespace Pelmora.Baker.Sound;

/// <summary>Plays one note. The samples may ring on past its length.</summary>
delegate float[] Instrument(double hertz, double seconds);

/// <summary>A growing track on which sounds, tunes and beats are laid. A step is an eighth note: half a beat of the tempo.</summary>
sealed class Mix(double tempo = 120)
{
    float[] samples = [];
    int length;

    public double Seconds(double steps) => steps * 30 / tempo;

    /// <summary>Adds a sound <paramref name="at"/> so many seconds.</summary>
    public Mix Add(float[] sound, double at = 0, double gain = 1)
    {
        int start = Signal.Samples(at);
        length = Math.Max(length, start + sound.Length);
        if (length > samples.Length)
            Array.Resize(ref samples, 2 * length);
        for (int i = 0; i < sound.Length; i++)
            samples[start + i] += (float)(sound[i] * gain);
        return this;
    }

    public Mix Play(Instrument instrument, Score score, double gain = 1, double fromStep = 0)
    {
        foreach (var alike in score.Notes.GroupBy(note => (note.Hertz, note.Length)))
        {
            float[] sound = instrument(alike.Key.Hertz, Seconds(alike.Key.Length));
            foreach (var note in alike)
                Add(sound, Seconds(fromStep + note.Start), gain);
        }

        return this;
    }

    /// <summary>Repeats a pattern of one character per half step: X loud, x softer, o faint, a dot silent. Blanks are ignored.</summary>
    public Mix Beat(float[] drum, string pattern, int times = 1, double gain = 1, double fromStep = 0)
    {
        string hits = pattern.Replace(" ", "");
        for (int i = 0; i < hits.Length * times; i++)
        {
            double force = hits[i % hits.Length] switch { 'X' => 1, 'x' => 0.6, 'o' => 0.3, _ => 0 };
            if (force > 0)
                Add(drum, Seconds(fromStep + i / 2.0), gain * force);
        }

        return this;
    }

    public float[] Render() => samples[..length];
}
