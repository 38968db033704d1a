namespace Marbello.Engine.Rendering;

/// <summary>What a pass needs to know of a camera, or of the sun, to choose and place its triangles.</summary>
/// <param name="Viewer">As <see cref="FaceList.Add"/> takes it.</param>
/// <param name="Above">What stays below this height is left out.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 Projection, Frustum Frustum, Vector4 Viewer, Eyesight Sight, int LayerMask, float Above = float.MinValue)
{
    /// <param name="spread">How many times wider and higher than the picture the viewport is.</param>
    public static Viewpoint Of(Camera camera, Eyesight sight, int spread)
    {
        var projection = camera.ViewProjection;
        var viewer = camera.Orthographic ? new Vector4(-camera.Node.Forward, 0) : new(camera.Node.WorldPosition, 1);
        var shrink = Matrix4x4.CreateScale(1f / spread, 1f / spread, 1);
        return new(projection * shrink, new(projection), viewer, sight, camera.LayerMask);
    }

    public static Viewpoint OfSun(in Matrix4x4 projection, Eyesight sight, int layerMask) =>
        new(projection, new(projection), new(Lighting.ToSun, 0), sight, layerMask, ShadowMap.LowestCaster);

    public bool Shows(Drawable drawable) => drawable.IsOn(LayerMask) && Frustum.Sees(drawable.Bounds);

    /// <summary>Whether triangles of a size are worth drawing anywhere in a box.</summary>
    public bool Shows(float size, in Bounds box) => box.Max.Y > Above && Frustum.Sees(box) && Sight.MakesOut(size, box);

    // Transparent sheets are markings, whose makers give no thought to which side is up.
    public Vector4 ViewerOf(Material material) =>
        material.TwoSided || material.Shading == Shading.Transparent ? FaceList.BothSides : Viewer;
}
