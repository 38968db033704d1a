namespace Marbello.Engine.Rendering;

/// <summary>The shader sources. They do little for each pixel, since a software rasteriser pays for every value.</summary>
internal static class Shaders
{
    private const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        uniform mat4 world, viewProjection;

        """;

    /// <summary>
    /// A plain face has one colour and one normal, so its paint is mixed at a corner and not for every pixel.
    /// </summary>
    private const string LitPaint = """
        uniform sampler2D picture;
        uniform vec4 tint;

        // The colour in the shade with the share of the haze that it takes, and what the sun adds.
        void mixPaint(vec3 texel, vec2 light, out vec4 shaded, out vec3 sunny) {
            float glowing = glow * clamp((max(texel.r, max(texel.g, texel.b)) - 0.55) / 0.15, 0.0, 1.0);
            shaded = vec4(texel * tint.rgb * mix(shadeColor * light.x, vec3(1.0), glowing), hazeColor.a * (1.0 - 0.7 * glowing));
            sunny = texel * tint.rgb * sunColor * (light.y * (1.0 - glowing));
        }

        """;

    /// <summary>Both lit shaders follow the constants that <see cref="LitProgram"/> writes.</summary>
    public const string LitVertex = MeshInputs + LitPaint + """
        uniform mat4 toShadowMap;
        uniform float shadowOffset;
        uniform vec4 aheadPlane;
        out vec4 place;   // point in the shadow map, haze before it is clamped
        #if PLAIN_FACES
        flat out vec4 shaded;
        flat out vec3 sunny;
        #else
        out vec4 surface; // texture u and v, share of the shade light, share of the sunlight
        #endif

        void main() {
            vec4 point = world * vec4(position, 1.0);
            vec3 n = normalize(mat3(world) * normal);
            gl_Position = viewProjection * point;
            // A face that the sun only grazes counts as shaded: its shadows would be long stripes.
            float facing = dot(n, toSun);
            // The slant keeps two walls apart that both face away from the sun.
            vec2 light = vec2(0.96 + dot(n, vec3(0.05, 0.04, -0.04)), facing * smoothstep(0.1, 0.4, facing));
            place.xyz = (toShadowMap * vec4(point.xyz + n * shadowOffset, 1.0)).xyz;
            place.w = dot(point, aheadPlane) * hazeRamp.x + hazeRamp.y;
        #if PLAIN_FACES
            mixPaint(textureLod(picture, uv, 0.0).rgb, light, shaded, sunny);
        #else
            surface = vec4(uv, light);
        #endif
        }
        """;

    public const string LitFragment = LitPaint + """
        uniform sampler2DShadow shadowMap;
        uniform vec3 shadowCentre;
        in vec4 place;
        #if PLAIN_FACES
        flat in vec4 shaded;
        flat in vec3 sunny;
        #else
        in vec4 surface;
        #endif
        out vec4 color;

        float sunlit() {
        #if SOFT_SHADOWS
            vec3 step = vec3(vec2(0.6, 0.25) / vec2(textureSize(shadowMap, 0)), 0.0);
            vec3 across = vec3(-step.y, step.x, 0.0);
            return 0.25 * (texture(shadowMap, place.xyz + step) + texture(shadowMap, place.xyz - step)
                + texture(shadowMap, place.xyz + across) + texture(shadowMap, place.xyz - across));
        #else
            return texture(shadowMap, place.xyz);
        #endif
        }

        void main() {
        #if !PLAIN_FACES
            vec4 shaded;
            vec3 sunny;
            mixPaint(texture(picture, surface.xy).rgb, surface.zw, shaded, sunny);
        #endif
            vec2 offCentre = abs(place.xy - shadowCentre.xy);
            float faded = min(max(offCentre.x, offCentre.y) * shadowFade.x + shadowFade.y, 1.0);
            vec3 lit = shaded.rgb + sunny * max(sunlit(), faded);
            color = vec4(mix(lit, hazeColor.rgb, clamp(place.w, 0.0, 1.0) * shaded.a), 1.0);
        }
        """;

    public const string UnlitVertex = MeshInputs + """
        out vec2 at;

        void main() {
            gl_Position = viewProjection * (world * vec4(position, 1.0));
            at = uv;
        }
        """;

    public const string UnlitFragment = """
        uniform sampler2D picture;
        uniform vec4 tint;
        in vec2 at;
        out vec4 color;

        void main() { color = texture(picture, at) * tint; }
        """;

    public const string DepthVertex = MeshInputs + """
        void main() { gl_Position = viewProjection * (world * vec4(position, 1.0)); }
        """;

    public const string DepthFragment = "void main() { }";

    /// <summary>Makes each drop, six vertices, from its number alone, in a box of air that repeats around the eye.</summary>
    public const string DropVertex = """
        uniform mat4 viewProjection;
        uniform vec3 boxCorner, fallen, right, along;
        uniform float boxSize, sway, age;
        out vec2 at;
        out float strength;

        const vec2 corners[6] = vec2[](vec2(-1, -1), vec2(-1, 1), vec2(1, 1), vec2(-1, -1), vec2(1, 1), vec2(1, -1));

        vec3 scatter(uint number) {
            uvec3 bits = uvec3(number * 3u) + uvec3(1u, 2u, 3u);
            bits *= 2654435761u;
            bits = (bits ^ (bits >> 15u)) * 2246822519u;
            return vec3((bits ^ (bits >> 13u)) & 65535u) / 65536.0;
        }

        void main() {
            vec3 seed = scatter(uint(gl_VertexID / 6));
            vec3 inBox = fract(seed + (fallen - boxCorner) / boxSize);
            vec3 centre = boxCorner + inBox * boxSize;
            centre.xz += sway * sin(age * (0.7 + seed.zx) + seed.xy * 40.0);
            at = corners[gl_VertexID % 6];
            float distance = (viewProjection * vec4(centre, 1.0)).w / boxSize;
            // Drops fade at the walls of the box and before they reach the eye, so none pops in or fills the view.
            vec3 edge = min(inBox, 1.0 - inBox);
            strength = min(8.0 * min(edge.x, min(edge.y, edge.z)), 1.0) * smoothstep(0.04, 0.15, distance);
            gl_Position = viewProjection * vec4(centre + right * at.x + along * at.y, 1.0);
        }
        """;

    public const string DropFragment = """
        uniform vec4 tint;
        in vec2 at;
        in float strength;
        out vec4 color;

        void main() { color = vec4(tint.rgb, tint.a * strength * clamp(2.0 - 2.0 * dot(at, at), 0.0, 1.0)); }
        """;
}
