/*
 * Supplies the GLSL that CanvasRenderer compiles once and runs for each image quad. The vertex
 * stage hands on the quad's corner coordinates, 0 to 1 across the box, and the fragment stage
 * turns them into pixels from the middle and works out alpha from there. CanvasRenderer finds the
 * uniforms by name, so a rename must be made in both places.
 */
namespace Tickgate.Desktop.Interface;

/// <summary>
/// Rounded boxes, rings and pictures on the canvas. Edges come from a signed distance in window pixels, so they are
/// sharp at any size; the fill methods cut the box the same way.
/// </summary>
internal static class BoxShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 box;
        out vec4 tint;
        void main()
        {
            box = vertexTexCoord;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Coverage falls from 1 to 0 over the one pixel around d = 0, where d is negative inside. A
    /// border of 4 folds the distance round the ring's middle: d = -2 stays -2, but d = -10 becomes
    /// 6 and vanishes. Fill 1 grows from the left, 2 from the box's low y, 3 clockwise from the
    /// top.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 box;
        in vec4 tint;
        uniform sampler2D texture0;
        uniform vec2 halfSize;
        uniform vec2 shape;
        uniform vec2 fill;
        uniform vec4 uvRect;
        uniform float textured;
        out vec4 finalColor;

        void main()
        {
            vec2 p = (box * 2.0 - 1.0) * halfSize;
            float radius = min(shape.x, min(halfSize.x, halfSize.y));
            vec2 q = abs(p) - halfSize + radius;
            float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            if (shape.y > 0.0) d = abs(d + shape.y * 0.5) - shape.y * 0.5;
            float coverage = clamp(0.5 - d, 0.0, 1.0);
            if (fill.x == 1.0) coverage *= clamp(fill.y * 2.0 * halfSize.x - (p.x + halfSize.x) + 0.5, 0.0, 1.0);
            else if (fill.x == 2.0) coverage *= clamp(fill.y * 2.0 * halfSize.y - (p.y + halfSize.y) + 0.5, 0.0, 1.0);
            else if (fill.x == 3.0)
            {
                float turn = fract(atan(p.x, p.y) / 6.2831853);
                coverage *= fill.y >= 1.0 ? 1.0 : clamp((fill.y - turn) * 6.2831853 * length(p) + 0.5, 0.0, 1.0);
            }
            vec4 colour = tint;
            if (textured > 0.5) colour *= texture(texture0, mix(uvRect.xy, uvRect.zw, box));
            finalColor = vec4(colour.rgb, colour.a * coverage);
        }
        """;
}
