/*
 * Parses a score line by line into marks and turns them into timed notes a section at a time. Read
 * feeds the lines to ReadLine, which changes a setting or stores marks under a track's name. A
 * section line and the end of the text both call EndSection, which lays out the stored lines from
 * the current time and then moves that time on. Tempo is applied only there, so the last one given
 * within a section governs all of it, while bars are checked against the meter in force when their
 * line is read.
 */
namespace Tarquel.Engine;

/// <summary>Turns the text of a score into notes. The format is described in docs/content/sound.md.</summary>
public sealed class ScoreReader
{
    private const string ChordLine = "chords";
    private const string BarLine = "|";
    private const float SoftHit = 0.5f;
    private const float OffBeat = 0.85f;

    private readonly IReadOnlyDictionary<string, Patch> _patches;
    private readonly Dictionary<string, Track> _tracks = [];
    private readonly List<Note> _notes = [];
    private readonly HashSet<string> _writtenInSection = [];
    private readonly Dictionary<string, List<Mark>> _lines = [];
    private float _tempo = 120;
    private float _loudness = -14;
    private float _room = 1.6f;
    private int _beatsPerBar = 4;
    private int _stepsPerBeat = 2;
    private double _seconds;

    private ScoreReader(IReadOnlyDictionary<string, Patch> patches) => _patches = patches;

    /// <summary>
    /// At a tempo of 120 with 2 steps to the beat, a step lasts 0.25 seconds.
    /// </summary>
    private double StepSeconds => 60.0 / _tempo / _stepsPerBeat;

    /// <exception cref="FormatException">The text is not a score.</exception>
    public static Score Read(string text, IReadOnlyDictionary<string, Patch> patches)
    {
        var reader = new ScoreReader(patches);
        Notation.ReadLines(text, reader.ReadLine);
        reader.EndSection();
        return new Score(reader._notes, reader._seconds, reader._loudness, reader._room);
    }

    private static int StepsOf(IEnumerable<Mark> marks) => marks.Sum(mark => mark.Steps);

    private static IEnumerable<int> Pitches(string word, Track track, Chord? chord) => word switch
    {
        "." => [],
        "x" or "o" => [track.BasePitch],
        [>= 'A' and <= 'G', ..] => [Notation.Pitch(word)],
        _ when chord == null => throw new FormatException($"'{word}' is not a note, and there is no chord to take it from"),
        "*" => chord.Voicing(track.BasePitch),
        _ => [chord.Tone(word, track.BasePitch)],
    };

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var tempo]:
                _tempo = Notation.Positive(tempo);
                break;
            case ["meter", var beats, var steps]:
                (_beatsPerBar, _stepsPerBeat) = (Notation.Count(beats), Notation.Count(steps));
                break;
            case ["loudness", var decibels]:
                _loudness = Notation.Number(decibels);
                break;
            case ["room", var seconds]:
                _room = Notation.Positive(seconds);
                break;
            case ["track", var name, var instrument, .. var settings]:
                var patch = _patches.GetValueOrDefault(instrument) ?? throw new FormatException($"unknown patch '{instrument}'");
                _tracks[name] = Notation.Settings(settings).Aggregate(new Track(name, patch), Track.With);
                break;
            case ["section", ..]:
                EndSection();
                break;
            case [var name, "rests"]:
                Line(name).Clear();
                break;
            case [var name, "as", var other]:
                // The copy must be made before Line runs, because Line may put an empty list in
                // place of the very one being copied, as when a track is written as itself.
                Mark[] copy = [.. _lines.GetValueOrDefault(other) ?? throw new FormatException($"'{other}' has nothing to copy")];
                Line(name).AddRange(copy);
                break;
            default:
                Line(words[0]).AddRange(ReadMarks(words[1..], words[0] == ChordLine));
                break;
        }
    }

    /// <summary>A track goes on playing its line in later sections, until one writes it anew.</summary>
    private List<Mark> Line(string name)
    {
        if (name != ChordLine && !_tracks.ContainsKey(name))
            throw new FormatException($"unknown track '{name}'");
        // The first line for a name in a section starts an empty list; further ones in that
        // section add to it.
        if (_writtenInSection.Add(name))
            _lines[name] = [];
        return _lines[name];
    }

    private List<Mark> ReadMarks(string[] words, bool chords)
    {
        int barSteps = _beatsPerBar * _stepsPerBeat;
        List<Mark> marks = [];
        int bars = 0;
        // Where bar lines are used, a missing last one is supplied so that the final bar is
        // checked too. With 4 beats of 2 steps, the marks must add up to 8 at the first bar line
        // and 16 at the second, so a line cannot open with one.
        foreach (string word in words.Contains(BarLine) && words[^1] != BarLine ? [.. words, BarLine] : words)
        {
            if (word != BarLine)
                marks.Add(word.Split(':') is [var sound, var steps] ? new(sound, Notation.Count(steps)) : new(word, chords ? barSteps : 1));
            else if (StepsOf(marks) != ++bars * barSteps)
                throw new FormatException($"bar {bars} is not {barSteps} steps long");
        }

        return marks;
    }

    private void EndSection()
    {
        // A section line before anything is written adds no time. To play all the earlier lines
        // again, a section must still write at least one.
        if (_writtenInSection.Count == 0)
            return;
        _writtenInSection.Clear();
        var chordAtStep = _lines.GetValueOrDefault(ChordLine, []).SelectMany(m => Enumerable.Repeat(Chord.Read(m.Word), m.Steps)).ToList();
        // Without chords the longest line sets the length, and shorter ones play once. Under 32
        // steps of chords, a line of 8 plays four times.
        int length = chordAtStep.Count > 0 ? chordAtStep.Count : _lines.Values.Max(StepsOf);
        foreach (var (name, marks) in _lines.Where(line => line.Key != ChordLine && line.Value.Count > 0))
        {
            // Under chords a short line is a pattern, and repeats.
            int end = chordAtStep.Count > 0 ? length : StepsOf(marks);
            if (end % StepsOf(marks) != 0)
                throw new FormatException($"the line of '{name}' does not fit the section's chords");
            for (int step = 0, i = 0; step < end; step += marks[i].Steps, i = (i + 1) % marks.Count)
                AddMark(_tracks[name], marks[i], chordAtStep, step);
        }

        _seconds += length * StepSeconds;
    }

    /// <summary>Chord tones that are held across a change of chord move with it.</summary>
    private void AddMark(Track track, Mark mark, List<Chord> chordAtStep, int step)
    {
        var chord = chordAtStep.ElementAtOrDefault(step);
        int steps = mark.Steps;
        // The first character alone decides whether a mark is split, even if several sounds are
        // joined by a plus. Equal chords share one interval array, so the same chord written twice
        // in a row compares equal and does not cut the note. A mark of 8 steps that meets a new
        // chord after 4 becomes two notes of 4.
        if (chord != null && mark.Word is ['*' or (>= '1' and <= '9'), ..])
            steps = chordAtStep.Skip(step).Take(steps).TakeWhile(later => later == chord).Count();
        AddNotes(track, mark with { Steps = steps }, chord, step);
        // The remainder starts on the new chord and may be split again; each round uses up at
        // least one step, so this ends.
        if (steps < mark.Steps)
            AddMark(track, mark with { Steps = mark.Steps - steps }, chordAtStep, step + steps);
    }

    private void AddNotes(Track track, Mark mark, Chord? chord, int step)
    {
        // Steps count from the start of the section: with 2 to the beat, step 2 is at full
        // strength and step 3 at 0.85.
        float strength = mark.Word == "o" ? SoftHit : step % _stepsPerBeat == 0 ? 1 : OffBeat;
        float seconds = (float)(mark.Steps * StepSeconds);
        // Transpose comes after chord tones are fitted above the base pitch, so it can carry them
        // out of that octave.
        foreach (int pitch in mark.Word.Split('+').SelectMany(word => Pitches(word, track, chord)))
            _notes.Add(new Note(track, pitch + track.Transpose, _seconds + step * StepSeconds, seconds, strength));
    }

    private readonly record struct Mark(string Word, int Steps);
}
