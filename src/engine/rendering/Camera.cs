namespace Marbello.Engine.Rendering;

/// <summary>A view along its node's +z, whatever the node's scale. Screen points are canvas units from the lower left.</summary>
public sealed class Camera : Component
{
    /// <summary>Nothing is drawn nearer than this share of the camera's height: it keeps depth exact from high above.</summary>
    private const float NearPerHeight = 0.02f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 10000;

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order.</summary>
    public int DrawOrder { get; set; }

    /// <summary>What it clears the picture to; null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>Half the view's width and height: in metres if orthographic, else at one metre's distance.</summary>
    public Vector2 HalfView =>
        new Vector2(Screen.Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var eye = Node.WorldPosition;
            var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.WorldRotation));
            var near = MathF.Max(Near, eye.Y * NearPerHeight);
            var (half, depth) = (HalfView, Far - near);
            var lens = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
            return Matrix4x4.CreateTranslation(-eye) * unturn * (Orthographic
                ? lens with { M33 = 2 / depth, M43 = -(Far + near) / depth }
                : lens with { M33 = (Far + near) / depth, M43 = -2 * Far * near / depth, M34 = 1, M44 = 0 });
        }
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / Screen.Center - Vector2.One) * HalfView;
        var across = Node.Right * offset.X + Node.Up * offset.Y;
        return Orthographic
            ? new(Node.WorldPosition + across, Node.Forward)
            : new(Node.WorldPosition, Vector3.Normalize(Node.Forward + across));
    }

    /// <summary>The screen point of a point of the world, with its distance in front of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Node.WorldPosition, Quaternion.Conjugate(Node.WorldRotation));
        var offset = new Vector2(local.X, local.Y) / (Orthographic ? HalfView : HalfView * local.Z);
        return new((offset + Vector2.One) * Screen.Center, local.Z);
    }
}
