namespace GameHall.Engine;

/// <summary>
/// How what a node and its children draw fades out towards some of its edges, in the node's local space: the
/// part between the fading strips is drawn as it is, and each strip as narrow bands, each more transparent than
/// the one inside it. Bands cost no layer.
/// </summary>
sealed record EdgeFade(SKRect Clear, (SKRect Area, float Opacity)[] Bands);
