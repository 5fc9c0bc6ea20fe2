/*
 * Holds the GLSL for two programs: Vertex with Fragment lights the view, and DepthVertex with
 * DepthFragment serves where only depth matters. In Fragment, lightReaching shifts the point along
 * its normal, projects it into the shadow map and weighs 16 depth comparisons. Along each axis the
 * weights are 1 - f, 1, 1 and f, which add up to 3, hence the division by 9. Full shadow still
 * leaves a tenth of the diffuse light, and a glow of 1 replaces the lighting with the base colour
 * times 1.15.
 */
namespace Tickgate.Desktop.Rendering;

/// <summary>The one shader of the 3D view: a sun with a soft shadow, sky and ground light, a highlight and a rim.</summary>
internal static class LitShader
{
    /// <summary>
    /// raylib finds the attributes and the matrices mvp, matModel and matNormal by these names, so
    /// they can't be renamed freely. A w of 0 keeps translation out of the normal, and Fragment
    /// normalizes it again because interpolation shortens it. Meshes uploaded without colours, as
    /// GpuMesh's are, get raylib's default white for vertexColor; ParticleBatch supplies its own.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 tint;
        void main()
        {
            worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Fronts wind clockwise in the engine's left-handed space, which GL reads as facing away.
    // The shadow filter is a 3 × 3 grid of bilinear taps: 16 fetches with no seams, whatever the map's scale.
    public const string Fragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 tint;
        uniform vec4 colDiffuse;
        uniform vec2 surface;
        uniform vec3 eye;
        uniform vec3 toLight;
        uniform vec3 lightColour;
        uniform vec3 sky;
        uniform vec3 ground;
        uniform mat4 lightViewProjection;
        uniform sampler2D shadowMap;
        uniform vec3 shadowParams;
        out vec4 finalColor;

        float lightReaching(vec3 normal)
        {
            vec4 clip = lightViewProjection * vec4(worldPosition + normal * shadowParams.y, 1.0);
            vec3 p = clip.xyz / clip.w * 0.5 + 0.5;
            vec2 size = vec2(textureSize(shadowMap, 0));
            vec2 texel = p.xy * size - 0.5;
            vec2 base = floor(texel);
            vec2 f = texel - base;
            float lit = 0.0;
            for (int y = 0; y < 4; y++)
                for (int x = 0; x < 4; x++)
                {
                    float depth = texelFetch(shadowMap, clamp(ivec2(base) + ivec2(x - 1, y - 1), ivec2(0), ivec2(size) - 1), 0).r;
                    float wx = x == 0 ? 1.0 - f.x : (x == 3 ? f.x : 1.0);
                    float wy = y == 0 ? 1.0 - f.y : (y == 3 ? f.y : 1.0);
                    lit += step(p.z - shadowParams.x, depth) * wx * wy;
                }
            return lit / 9.0;
        }

        void main()
        {
            vec3 n = normalize(worldNormal);
            if (gl_FrontFacing) n = -n;
            vec3 v = normalize(eye - worldPosition);
            vec4 base = colDiffuse * tint;
            float gloss = surface.x;
            float facing = dot(n, toLight);
            float lit = facing > 0.0 ? lightReaching(n) * smoothstep(0.0, 0.25, facing) : 0.0;
            // The weights from here on are art tuning, set by eye on the contact sheets.
            float diffuse = max(facing, 0.0) * 0.8 + 0.2 * (facing * 0.5 + 0.5);
            vec3 ambient = mix(ground, sky, n.y * 0.5 + 0.5);
            vec3 colour = base.rgb * (ambient * 0.6 + lightColour * diffuse * mix(0.1, 1.0, lit) * 0.52);
            vec3 h = normalize(toLight + v);
            float shine = pow(max(dot(n, h), 0.0), mix(10.0, 120.0, gloss)) * mix(0.05, 0.7, gloss);
            colour += lightColour * shine * lit;
            float edge = 1.0 - max(dot(n, v), 0.0);
            colour += sky * pow(edge, 3.0) * 0.22;
            colour = mix(colour, base.rgb * 1.15, surface.y);
            float alpha = base.a < 0.999 ? mix(base.a, 1.0, pow(edge, 2.5) * 0.8) + shine * lit : base.a;
            finalColor = vec4(colour, clamp(alpha, 0.0, 1.0));
        }
        """;

    /// <summary>
    /// DrawShadows sets the light's ViewProjection as the model-view matrix and identity as the
    /// projection, so mvp leads to the same clip space in which lightReaching looks up depth.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The white goes unread: SetFrame binds the target's depth texture, which GL fills by itself.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
