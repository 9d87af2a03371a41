/*
 * Extension methods that animate a node's position, scale, opacity, rotation or flip by building a
 * Tween and handing it to the node's Own. All of these tweens except the one from MoveAlong are
 * built in Between, which works on Vector2; Animate carries a single float through it by filling
 * both components and reading back X. The property name goes along with the tween, so SetScale has
 * to stop tweens under the same name that ScaleTo passes.
 */
namespace GameHall.Engine;

/// <summary>Starts tweens on a node. Positions are in the parent's space unless the name says "world".</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        node.Between(nameof(node.Position), () => node.Position, to, at => node.Position = at, seconds, ease, delay);

    /// <summary>
    /// The point is converted once, at the call, so a parent that moves afterwards carries the
    /// target with it. Without a parent the point is used as given.
    /// </summary>
    public static Tween MoveToWorld(
        this Node node, Vector2 to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        node.MoveTo(node.Parent?.ToLocal(to) ?? to, seconds, ease, delay);

    /// <summary>Follows a route at an even pace, apart from the ease.</summary>
    public static Tween MoveAlong(this Node node, Route route, float seconds, Ease ease = Ease.Linear) =>
        node.Own(new Tween(node, nameof(node.Position), () => t => node.Position = route.At(t), seconds, ease));

    public static Tween ScaleTo(this Node node, float to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        node.ScaleTo(new Vector2(to), seconds, ease, delay);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        node.Between(nameof(node.Scale), () => node.Scale, to, scale => node.Scale = scale, seconds, ease, delay);

    /// <summary>Jumps to a scale and ends any tween that would undo it.</summary>
    public static void SetScale(this Node node, float scale)
    {
        node.StopTweens(nameof(node.Scale));
        node.Scale = new Vector2(scale);
    }

    public static Tween FadeTo(this Node node, float to, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
        node.Animate(nameof(node.Opacity), () => node.Opacity, to, value => node.Opacity = value, seconds, ease, delay);

    public static Tween TurnTo(this Node node, float to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        node.Animate(nameof(node.Rotation), () => node.Rotation, to, at => node.Rotation = at, seconds, ease, delay);

    /// <summary>
    /// The target is fixed at the call: from 30, turning by 90 aims at 120. A second call midway,
    /// at 75, aims at 165 and not at 210.
    /// </summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) =>
        node.TurnTo(node.Rotation + degrees, seconds, ease);

    public static Tween FlipBy(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) =>
        node.Animate(nameof(node.Flip), () => node.Flip, node.Flip + degrees, at => node.Flip = at, seconds, ease);

    /// <summary>Tweens any number; <paramref name="property"/> tells which older tween this one replaces.</summary>
    public static Tween Animate(
        this Node node, string property, Func<float> from, float to, Action<float> set,
        float seconds, Ease ease = Ease.Linear, float delay = 0) =>
        node.Between(property, () => new Vector2(from()), new Vector2(to), at => set(at.X), seconds, ease, delay);

    static Tween Between(
        this Node node, string property, Func<Vector2> from, Vector2 to, Action<Vector2> set,
        float seconds, Ease ease, float delay)
    {
        return node.Own(new Tween(node, property, Begin, seconds, ease, delay));

        Action<float> Begin()
        {
            // Read when Begin runs, not in Between itself, then held by the returned setter for
            // the whole run.
            var start = from();
            // At 1 the exact target is set, so rounding in the sum cannot leave the value slightly
            // off. Before that, 10 to 20 gives 15 at 0.5.
            return t => set(t == 1 ? to : start + ((to - start) * t));
        }
    }
}
