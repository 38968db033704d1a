namespace Marbello.Engine.Tests;

/// <summary>The base of tests that look at pixels: a camera straight above the origin, and blocks to put under it.</summary>
public abstract class PictureFixture : HostFixture
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Grey = new(0.5f, 0.5f, 0.5f);

    protected PictureFixture()
    {
        Camera = Show(new Node()).Attach(new Camera());
        Look(new(0, 100, 0), Vector3.Zero);
    }

    protected Camera Camera { get; }

    protected static Material Unlit(Color color) => new("unlit") { Shading = Shading.Unlit, Color = color };

    protected static Material Lit(Color color) => new("lit") { Color = color };

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Difference(expected, actual) < 0.03f, $"Expected {expected}, but saw {actual}.");

    protected static float Difference(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    protected void Look(Vector3 from, Vector3 at)
    {
        Camera.Node.Position = from;
        Camera.Node.Face(at);
    }

    /// <summary>A level square that faces up.</summary>
    protected MeshRenderer Sheet(Material material, Vector3 centre, float side)
    {
        var half = side / 2;
        Vector3[] corners = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)];
        var mesh = new Mesh("sheet", corners, [0, 1, 2, 0, 2, 3], [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
        return Show(new Node { Position = centre }).Attach(new MeshRenderer(mesh, material));
    }

    /// <summary>The pixel at which a point of the world is seen.</summary>
    protected Color At(Texture picture, Vector3 point)
    {
        var onScreen = Camera.ToScreen(point);
        return picture[(int)onScreen.X, picture.Height - 1 - (int)onScreen.Y];
    }
}
