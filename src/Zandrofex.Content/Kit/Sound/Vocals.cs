namespace Zandrofex.Content.Kit;

/// <summary>The three resonances of the mouth, in hertz, that make a buzz into a vowel.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Ah => new(760f, 1150f, 2550f);

    public static Vowel Eh => new(560f, 1800f, 2550f);

    public static Vowel Ee => new(310f, 2250f, 3000f);

    public static Vowel Oh => new(500f, 860f, 2500f);

    public static Vowel Oo => new(330f, 780f, 2300f);

    public static Vowel Uh => new(620f, 1220f, 2450f);
}

/// <summary>Wordless cartoon voices.</summary>
public static class Vocals
{
    extension(Synth s)
    {
        /// <summary>One syllable, whose pitch starts, peaks and ends as given.</summary>
        /// <param name="throat">Above 1 for a small speaker, below for a big one.</param>
        public Signal Syllable(float seconds, (float Start, float Peak, float End) hertz, Vowel from, Vowel to, float throat = 1f,
            float rasp = 0.2f)
        {
            var voice = s.For(seconds);
            var pitch = (Envelope.Through((0f, hertz.Start), (seconds * 0.3f, hertz.Peak), (seconds, hertz.End)) * s.About(1f))
                .Wobble(7f, 0.025f, 0.3f);
            var buzz = voice.Saw(pitch).Shape(((Envelope)1f).Wobble(s.About(55f), rasp)).Attack(0.025f)
                + voice.Noise().Decay(0.04f) * 0.35f + voice.Noise() * (rasp * 0.2f);
            var mouth = Resonate(from.First, to.First, 5f) + Resonate(from.Second, to.Second, 8f) * 0.9f
                + Resonate(from.Third, to.Third, 10f) * 0.5f;
            return mouth.Level(0.4f).Drive(1.3f).Attack(0.008f).Release(seconds * 0.45f);

            Signal Resonate(float start, float end, float sharpness) =>
                buzz.Copy().BandPass(Envelope.Through((0f, start * throat), (seconds * 0.75f, end * throat)), sharpness);
        }

        /// <summary>A row of falling "ha"s.</summary>
        public Signal Laugh(int count, float hertz, float gap, float throat = 1f) => Signal.Sum(Enumerable.Range(0, count).Select(i =>
        {
            var pitch = hertz * (1f - 0.05f * i);
            return s.Syllable(gap * (i == count - 1 ? 1.6f : 0.8f), (pitch, pitch * 1.12f, pitch * 0.85f), Vowel.Ah, Vowel.Uh, throat, 0.4f)
                .After(gap * i);
        }));
    }
}
