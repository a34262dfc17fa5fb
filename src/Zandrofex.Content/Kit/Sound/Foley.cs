namespace Zandrofex.Content.Kit;

/// <summary>The layers from which most effects are put together.</summary>
public static class Foley
{
    extension(Synth s)
    {
        /// <summary>The first instant of a hit or a mechanism.</summary>
        public Signal Click(float hertz, float ring = 0.004f) => s.For(ring * 9f).Noise().BandPass(hertz, 2f).Decay(ring) * 2.5f;

        /// <summary>Weight: a tone that drops as it dies.</summary>
        public Signal Thump(float from, float to, float ring) => s.Sine(Envelope.Glide(from, to, ring * 1.2f)).Decay(ring);

        /// <summary>A puff of noise that dulls as it dies.</summary>
        public Signal Burst(float from, float to, float ring) => s.Noise().LowPass(Envelope.Glide(from, to, ring * 2.5f)).Decay(ring) * 1.6f;

        public Signal Whoosh(float from, float peak, float to, float seconds) =>
            s.For(seconds).Noise().BandPass(Envelope.Through((0f, from), (seconds * 0.45f, peak), (seconds, to)), 1.8f)
                .LowPass(peak * 3f).Swell(seconds * 0.45f, seconds) * 3f;

        public Signal Rumble(float hertz, float ring) => s.Noise().LowPass(hertz).LowPass(hertz * 2f).Decay(ring).Level(0.5f);

        public Signal Knock(float hertz, float ring = 0.025f) => s.Struck(hertz, ring, 1.58f, 2.61f, 4.2f) * 0.5f + s.Click(hertz * 5f) * 0.6f;

        public Signal Clang(float hertz, float ring) => s.Struck(hertz, ring, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f) * 0.3f + s.Click(4500f) * 0.6f;

        public Signal Chime(float hertz, float ring = 0.12f) =>
            s.Struck(hertz, ring, 2f, 3.01f) * 0.4f + s.Sine(hertz * 1.004f).Decay(ring) * 0.3f;

        public Signal Blip(Envelope hertz, float ring = 0.04f) => s.Square(hertz).LowPass(hertz * 4f).Attack(0.002f).Decay(ring) * 0.5f;

        /// <summary>A bolt or a catch: metal on metal, twice in quick succession.</summary>
        public Signal Latch(float hertz) =>
            s.Clang(hertz, 0.012f) + s.Click(hertz * 2f) + (s.Clang(hertz * 0.7f, 0.018f) + s.Click(hertz)).After(0.03f);

        /// <summary>High chimes, scattered over a stretch of time.</summary>
        public Signal Sparkle(int count, float over) =>
            Signal.Sum(Enumerable.Range(0, count).Select(i => s.For(0.4f).Sine(s.Between(3000f, 7500f)).Attack(0.002f).Decay(0.04f)
                .After(over * i / count) * (0.25f * (1f - 0.7f * i / count))));

        /// <summary>Pieces that come down one by one, ever quieter.</summary>
        public Signal Scatter(int count, float over, Func<Synth, Signal> piece) =>
            Signal.Sum(Enumerable.Range(0, count)
                .Select(i => piece(s).After(over * (i + s.Between(0f, 0.9f)) / count) * (1f - 0.85f * i / count)));

        /// <summary>A click, a body and a tail. Bigger guns have a lower body and a longer ring.</summary>
        public Signal Shot(float body, float brightness, float ring) =>
            (s.Click(brightness * 0.7f) + s.Thump(s.About(body * 3f), body, ring) * 0.8f
                + s.Burst(s.About(brightness), body * 9f, ring)).Drive(2.2f)
            + s.Burst(brightness * 0.35f, 450f, ring * 3.2f).Attack(0.01f) * 0.6f;

        /// <summary>An explosion; size 1 is a barrel.</summary>
        public Signal Blast(float size) =>
            (s.Click(2500f, 0.01f) + s.Thump(s.About(150f), 42f, 0.16f * size) + s.Burst(s.About(5000f), 260f, 0.2f * size) * 1.6f).Drive(2.5f)
            + s.Rumble(s.About(170f), 0.42f * size).Attack(0.05f) * 0.7f
            + s.Crackle(Envelope.Glide(320f, 15f, size)).BandPass(1900f, 0.8f).Attack(0.12f).Decay(0.4f * size) * 0.3f;
    }
}
