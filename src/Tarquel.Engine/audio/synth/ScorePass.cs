using System.Runtime.InteropServices;

namespace Tarquel.Engine;

/// <summary>
/// One pass through a score, a stretch at a time. However the stretches are cut, they hold the very samples that the whole would,
/// so music can be made while it plays. The samples of its notes lie outside the collected heap, where a pass that plays for
/// minutes leaves no garbage, and they are given back as soon as a note is done with.
/// </summary>
internal sealed class ScorePass : IDisposable
{
    /// <summary>A note's samples are kept while the same note comes again within this.</summary>
    private const int KeptFrames = AudioMixer.SampleRate * 4;

    private readonly Group[] _groups;
    private readonly Reverb _reverb;

    public ScorePass(Score score)
    {
        // Music repeats its notes, so each is made once and laid down wherever it occurs.
        _groups = [.. score.Notes.GroupBy(note => (note.Track, note.Pitch, note.Seconds)).Select(alike => new Group([.. alike]))];
        _reverb = new Reverb(score.Room);
        double lastNoteEnd = score.Notes.Select(n => n.Start + n.Seconds + n.Track.Patch.Release).Append(score.Seconds).Max();
        Frames = Synthesiser.Frames(lastNoteEnd + score.Room) + 1;
    }

    /// <summary>The whole pass, with the ring of the last notes and the room.</summary>
    public int Frames { get; }

    /// <summary>The first frame of the next stretch.</summary>
    public int Position { get; private set; }

    /// <summary>Overwrites the buffers with the next stretch: as many frames as <paramref name="send"/> holds, and the mix in stereo.</summary>
    public void Next(Span<float> mix, Span<float> send)
    {
        mix.Clear();
        send.Clear();
        int from = Position, to = from + send.Length;
        foreach (var group in _groups)
            group.LayDown(from, to, mix, send);
        _reverb.Add(send, mix);
        Position = to;
    }

    ~ScorePass() => Release();

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Release()
    {
        foreach (var group in _groups)
            group.Release();
    }

    /// <summary>The notes of one track that have the same pitch and length, and so the same samples.</summary>
    private sealed unsafe class Group
    {
        private readonly Note[] _notes;
        private readonly int[] _starts;
        private readonly int _length;
        private float* _samples;

        public Group(Note[] notes)
        {
            _notes = notes;
            _starts = [.. notes.Select(note => Synthesiser.Frames(note.Start))];
            _length = NoteRenderer.Length(notes[0].Track.Patch, notes[0].Seconds);
        }

        public void LayDown(int from, int to, Span<float> mix, Span<float> send)
        {
            for (int i = 0; i < _notes.Length; i++)
            {
                int first = Math.Max(from, _starts[i]), end = Math.Min(to, _starts[i] + _length);
                if (first < end)
                    LayDown(_notes[i], Samples().Slice(first - _starts[i], end - first), mix[((first - from) * 2)..], send[(first - from)..]);
            }

            if (_samples != null && !SoundsWithin(to, to + KeptFrames))
                Release();
        }

        public void Release()
        {
            NativeMemory.Free(_samples);
            _samples = null;
        }

        private static void LayDown(Note note, ReadOnlySpan<float> samples, Span<float> mix, Span<float> send)
        {
            float gain = Levels.Gain(note.Track.Level) * note.Strength;
            var (right, left) = MathF.SinCos((note.Track.Pan + 1) * MathF.PI / 4);
            float reverb = note.Track.Reverb;
            for (int i = 0; i < samples.Length; i++)
            {
                float value = samples[i] * gain;
                mix[i * 2] += value * left;
                mix[i * 2 + 1] += value * right;
                send[i] += value * reverb;
            }
        }

        private Span<float> Samples()
        {
            if (_samples == null)
            {
                var note = _notes[0];
                _samples = (float*)NativeMemory.Alloc((nuint)_length, sizeof(float));
                NoteRenderer.Render(note.Track.Patch, note.Pitch, note.Seconds, new Span<float>(_samples, _length));
            }

            return new Span<float>(_samples, _length);
        }

        private bool SoundsWithin(int from, int to)
        {
            foreach (int start in _starts)
            {
                if (start < to && start + _length > from)
                    return true;
            }

            return false;
        }
    }
}
