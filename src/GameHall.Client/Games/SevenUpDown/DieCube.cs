namespace GameHall.Client.Games.SevenUpDown;

/// <summary>A cube with rounded edges and six pictured faces, lit and seen from above at any orientation.</summary>
sealed class DieCube : Node
{
    const float HalfSide = 33 * DiceAnimation.ForwardScale;
    const float Rounding = 0.3f * HalfSide;
    const float CameraTilt = 0.56f;
    const int ShadeSteps = 24;

    static readonly SKColor Body = new(0xFFD2B796);
    static readonly SKColor Outline = new(0xFF3A1410);
    static readonly Quaternion Camera = Quaternion.CreateFromAxisAngle(Vector3.UnitX, CameraTilt);
    static readonly Vector3 Lamp = Vector3.Normalize(new(-0.45f, 0.1f, 1));

    // By face, from 1. Opposite faces add up to seven.
    static readonly Vector3[] Normals =
        [Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitZ];

    readonly Vector2[] corners = new Vector2[8];
    readonly Sprite[] faces;

    public DieCube() => faces =
    [
        .. Enumerable.Range(1, Die.Faces)
            .Select(face => Add(new Node()).Add(new Sprite($"seven-up-down/face-{face}", DiceAnimation.ForwardScale))),
    ];

    public Quaternion Orientation
    {
        get;
        set
        {
            field = value;
            PlaceCorners();
            for (var face = 0; face < faces.Length; face++)
            {
                PlaceFace(faces[face], Normals[face]);
            }
        }
    }

    /// <summary>How high its centre is when its lowest point touches the floor.</summary>
    public float Clearance { get; private set; }

    public int TopFace => Normals.Index().MaxBy(face => Turned(face.Item).Z).Index + 1;

    /// <summary>Where a point of the bowl's space appears.</summary>
    public static Vector2 Project(Vector3 point) => Flat(Vector3.Transform(point, Camera));

    public static Quaternion WithOnTop(int face)
    {
        var normal = Normals[face - 1];
        var axis = normal.Z == 0 ? Vector3.Cross(normal, Vector3.UnitZ) : Vector3.UnitX;
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(normal.Z));
    }

    // A rounded cube's outline is that of a smaller cube whose edges are drawn with a thick round pen.
    protected override void Draw(Painter painter)
    {
        var canvas = painter.LocalCanvas();
        DrawEdges(canvas, painter.ShapePaint(Outline), Rounding + 2);
        DrawEdges(canvas, painter.ShapePaint(Body), Rounding);
        canvas.DrawCircle(0, 0, HalfSide - 1, painter.ShapePaint(Body));
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    // Skia makes a path of a thick line with round caps, which costs far more than a rounded rectangle.
    static void DrawCapsule(SKCanvas canvas, Vector2 from, Vector2 to, float radius, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(Angles.Of(to - from));
        var box = new SKRect(-radius, -radius, Vector2.Distance(from, to) + radius, radius);
        canvas.DrawRoundRect(box, radius, radius, paint);
        canvas.Restore();
    }

    Vector3 Turned(Vector3 vector) => Vector3.Transform(vector, Orientation);

    void DrawEdges(SKCanvas canvas, SKPaint paint, float radius)
    {
        // Two corners share an edge where their numbers differ in one bit.
        for (var from = 0; from < corners.Length; from++)
        {
            for (var bit = 1; bit < corners.Length; bit *= 2)
            {
                if ((from & bit) == 0)
                {
                    DrawCapsule(canvas, corners[from], corners[from | bit], radius, paint);
                }
            }
        }
    }

    void PlaceCorners()
    {
        Clearance = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var signs = (2 * new Vector3(i & 1, (i >> 1) & 1, i >> 2)) - Vector3.One;
            var corner = Turned(signs * (HalfSide - Rounding));
            corners[i] = Project(corner);
            Clearance = Math.Max(Clearance, Rounding - corner.Z);
        }
    }

    // A tilted square is the square turned in its plane, then squashed across the line about which it is tilted.
    void PlaceFace(Sprite picture, Vector3 ownNormal)
    {
        var normal = Vector3.Transform(Turned(ownNormal), Camera);
        var side = Vector3.Transform(Turned(new(ownNormal.Y, ownNormal.Z, ownNormal.X)), Camera);
        var angle = MathF.Atan2(normal.X, -normal.Y);
        var hinge = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        var turn = MathF.Atan2(Vector3.Dot(side, Vector3.Cross(normal, hinge)), Vector3.Dot(side, hinge));

        var plane = picture.Parent!;
        (plane.Visible, plane.Position) = (normal.Z > 0.02f, Flat(normal) * HalfSide);
        (plane.Rotation, plane.Scale) = (float.RadiansToDegrees(angle), new(1, normal.Z));
        picture.Rotation = float.RadiansToDegrees(turn);

        // In steps, because the painter keeps a filter for every tint that it has seen.
        var shade = MathF.Round(Math.Clamp(0.92f - Vector3.Dot(Turned(ownNormal), Lamp), 0, 1.3f) * ShadeSteps);
        picture.Tint = new((byte)(255 - (2.4f * shade)), (byte)(255 - (3.2f * shade)), (byte)(255 - (3.7f * shade)));
    }
}
