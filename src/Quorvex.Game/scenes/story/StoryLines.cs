using System.Globalization;

namespace Quorvex.Game.Scenes.Story;

/// <summary>Voiced lines given as one array of triples: caption, sound path, seconds. A short last triple is ignored.</summary>
public static class StoryLines
{
    public static (string[] Captions, string[] Sounds, float[] Durations) Read(string[] triples)
    {
        var count = triples.Length / 3;
        var (captions, sounds, durations) = (new string[count], new string[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            captions[i] = triples[i * 3];
            sounds[i] = triples[i * 3 + 1];
            durations[i] = float.Parse(triples[i * 3 + 2], NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        return (captions, sounds, durations);
    }
}
