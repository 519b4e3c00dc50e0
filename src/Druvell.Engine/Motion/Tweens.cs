/*
 * Builds ready-made tweens for position, scale, rotation, alpha and fill. The simple ones hand
 * Tween.To a getter, a setter, an end value, a length and the object itself, by which
 * TweenRunner.Matching can find the running tween. Rotation goes through Blend, which runs a plain
 * number from 0 to 1, and PunchScale bends a relative scale tween along the curve that Punch
 * makes.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>The everyday tweens of nodes and components. The receiver is the tween's target.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds, node);

        // Each step reads the position afresh and replaces only Y, so X and Z can be moved by
        // other code meanwhile.
        public Tween TweenY(float worldY, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, worldY, seconds, node);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, node);

        public Tween TweenLocalX(float end, float seconds) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds, node);

        public Tween TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(() => node.Box.AnchoredPosition, value => node.Box.AnchoredPosition = value, end, seconds, node);

        public Tween TweenAnchoredX(float end, float seconds) => Tween.To(
            () => node.Box.AnchoredPosition.X,
            x => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { X = x },
            end, seconds, node);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds, node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns to world angles by the shortest way.</summary>
        public Tween TweenRotation(Vector3 angles, float seconds)
        {
            // A placeholder until the tween asks for its start value; the first lambda then stores
            // the node's rotation of that moment.
            var start = Quaternion.Identity;
            return Blend(
                node, seconds, () => start = node.Rotation, t => node.Rotation = Quaternion.Slerp(start, Angles.ToRotation(angles), t));
        }

        /// <summary>Springs the scale out by an amount and back.</summary>
        /// <param name="vibrato">Swings a second; there are always at least two, out and back.</param>
        /// <param name="elasticity">How far it swings past its start, from 0 to 1.</param>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.TweenScale(amount, seconds).SetRelative().SetEase(Punch(vibrato * seconds, elasticity));
    }

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, seconds, graphic);

    public static Tween TweenAlpha(this Fader fader, float end, float seconds) =>
        Tween.To(() => fader.Alpha, alpha => fader.Alpha = alpha, end, seconds, fader);

    public static Tween TweenFill(this Picture picture, float end, float seconds) =>
        Tween.To(() => picture.Fill, fill => picture.Fill = fill, Maths.Clamp01(end), seconds, picture);

    private static Tween Blend(Node node, float seconds, Action begin, Action<float> show)
    {
        return Tween.To(Start, show, 1, seconds, node);

        // Serves as the getter: reading the start value runs begin first, so that show has its
        // starting point.
        float Start()
        {
            begin();
            return 0;
        }
    }

    /// <summary>Swings that grow longer and weaker until they are back at zero.</summary>
    private static Curve Punch(float swings, float elasticity)
    {
        // Fractions are cut off: 10 swings a second for 0.35 seconds give 3.
        var count = Math.Max(2, (int)swings);
        // With 4 swings the keys lie at 0, 0.1, 0.3, 0.6 and 1, and at full elasticity hold 0, 1,
        // -0.75, 0.5 and 0. Odd keys swing out, even ones back past the start; the last is 0, so a
        // relative tween ends where it began.
        return new Curve([.. Enumerable.Range(0, count + 1).Select(n => new Curve.Key(
            n * (n + 1f) / (count * (count + 1)),
            n == 0 || n == count ? 0 : (1 - (n - 1f) / count) * (n % 2 == 1 ? 1 : -Maths.Clamp01(elasticity)),
            EasingFunction.Ease.EaseOutQuad))]);
    }
}
