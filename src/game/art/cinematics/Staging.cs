namespace Dov.Art;

/// <summary>A director's words for a timeline. Of two shots or marks that have both begun, the one added later holds.</summary>
internal static class Staging
{
    extension(Timeline timeline)
    {
        public Timeline Shot(float start, float end, Lens lens, Framing from, Framing to, Ease ease = Ease.InOutSine) =>
            timeline.Span(start, end, progress => lens.Frame(Framing.Lerp(from, to, progress)), ease);

        /// <summary>A shot that follows something, by its progress.</summary>
        public Timeline Shot(float start, float end, Lens lens, Func<float, Framing> framingAt) =>
            timeline.Span(start, end, progress => lens.Frame(framingAt(progress)), Ease.Linear);

        /// <summary>Shakes the camera, less and less. It goes after the shots.</summary>
        public Timeline Jolt(float start, float seconds, Lens lens, float degrees) =>
            timeline.Track(time =>
            {
                if (time >= start && time < start + seconds)
                    lens.Wobble(degrees * (1 - (time - start) / seconds), perSecond: 18);
            });

        /// <summary>From that time on the actor stands there.</summary>
        public Timeline Mark(float time, CharacterModel actor, Vector3 place, float yaw) =>
            timeline.Walk(time, time, actor, place, place, yaw);

        public Timeline Walk(float start, float end, CharacterModel actor, Vector3 from, Vector3 to, float yaw) =>
            timeline
                .Move(start, end, actor.Root.Transform, from, to, Ease.Linear)
                .Turn(start, end, actor.Root.Transform, Vector3.UnitY * yaw, Vector3.UnitY * yaw);

        public Timeline Act(float time, CharacterModel actor, Motion motion, float fade = 0)
        {
            var state = actor.Animator.BaseLayer.Add(nameof(Act), motion);
            return timeline.Signal(time, () => actor.Animator.BaseLayer.Play(state, fade));
        }
    }

    /// <summary>A lamp for the actors alone; the set keeps its baked light.</summary>
    public static MovingLight AddLamp(this SceneObject parent, Vector3 place, Color color, float range) =>
        parent
            .AddChild("Lamp", place)
            .Add(
                new MovingLight
                {
                    Color = color,
                    Range = range,
                    SparesBaked = true,
                }
            );

    /// <summary>Puts a party hat on, so far from the neck.</summary>
    public static void PutHatOn(this CharacterModel actor, Color color, Vector3 crown) =>
        actor
            .Root.Find(nameof(Joint.Head))!
            .AddChild("Hat", crown)
            .Show(PartyProps.Hat(color).Turned(z: -12), Looks.Default);

    /// <summary>How bright the sky is, 0..1, so many seconds after lightning struck: a flash, a gap and a longer flash.</summary>
    public static float Flash(float since) =>
        since < 0 ? 0
        : since < 0.09f ? 1
        : since < 0.16f ? 0.2f
        : MathF.Exp((0.16f - since) * 5);

    public static Color LitClouds(float flash) => Color.White * (1 + 0.9f * flash);

    /// <summary>How much of a lamp's light is left, 0..1, around a power cut: it stutters out and stutters back.</summary>
    public static float Power(float time, float cut, float restored)
    {
        const float Stutter = 0.35f;
        var gap = Math.Max(cut - time, time - restored);
        return gap <= 0 ? 0
            : gap >= Stutter ? 1
            : Noise.Cell((int)(time * 16)) < gap / Stutter ? 0.85f
            : 0.3f;
    }
}
