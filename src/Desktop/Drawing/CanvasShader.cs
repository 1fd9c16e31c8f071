/*
 * Holds the two GLSL stages with which CanvasRenderer draws its quads. The vertex stage turns
 * pixel positions into clip space and passes on distances from the centres of the shape and of its
 * clip. The fragment stage multiplies one premultiplied colour by each coverage in turn: picture,
 * shape, sweep, clip.
 */
namespace CountingHouse.Desktop.Drawing;

/// <summary>Draws pictures and rounded rectangles from the attributes of <see cref="CanvasVertex"/>.</summary>
internal static class CanvasShader
{
    /// <summary>
    /// Positions are in pixels with y upwards: on a screen 1,920 wide, x = 960 becomes 0. Attribute
    /// locations must match CanvasRenderer's AttributeSizes. Values that are equal at all four
    /// corners are passed flat.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 positionTexel;
        layout(location = 1) in vec4 localHalfSize;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 shapeIn;
        layout(location = 4) in vec4 clipIn;
        layout(location = 5) in vec3 clipRadiusSweepFlags;
        uniform vec4 screenAtlasSize;

        out vec2 uv;
        out vec4 offsets;
        out vec4 color;
        flat out vec4 halfSizes;
        flat out vec4 shape;
        flat out vec3 extras;

        void main() {
            uv = positionTexel.zw / screenAtlasSize.zw;
            offsets = vec4(localHalfSize.xy, positionTexel.xy - clipIn.xy);
            halfSizes = vec4(localHalfSize.zw, clipIn.zw);
            color = vec4(tint.rgb * tint.a, tint.a);
            shape = shapeIn;
            extras = clipRadiusSweepFlags;
            gl_Position = vec4(positionTexel.xy / screenAtlasSize.xy * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The function outside gives a signed distance, negative within the rounded rectangle. At an
    /// edge of normal sharpness, -0.5 is fully covered, 0 half and 0.5 not at all. A positive
    /// shape.z leaves only a ring: with 3, a point 5 pixels in gets max(-5, 2) = 2 and vanishes.
    /// The sweep runs clockwise from the top, so 0.25 keeps the upper right quarter.
    /// </summary>
    public const string Fragment = """
        #version 330
        const int PICTURE = 1, SHAPED = 2, GREY = 4, CLIPPED = 8, INVERT_CLIP = 16;
        uniform sampler2D atlas;
        uniform int straightAlpha;

        in vec2 uv;
        in vec4 offsets;
        in vec4 color;
        flat in vec4 halfSizes;
        flat in vec4 shape;
        flat in vec3 extras;
        out vec4 result;

        float outside(vec2 point, vec2 halfSize, float radius) {
            vec2 q = abs(point) - halfSize + radius;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        void main() {
            int flags = int(extras.z + 0.5);
            vec4 c = color;
            if ((flags & PICTURE) != 0) {
                vec4 texel = textureLod(atlas, uv, 0.0);
                if (straightAlpha != 0)
                    texel.rgb *= texel.a;
                c *= texel;
            }
            if ((flags & SHAPED) != 0) {
                float d = outside(offsets.xy, halfSizes.xy, offsets.y > 0.0 ? shape.x : shape.y);
                if (shape.z > 0.0)
                    d = max(d, -d - shape.z);
                float cover = clamp(0.5 - d / max(shape.w, 1.0), 0.0, 1.0);
                c *= shape.w > 1.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
            }
            if (extras.y < 1.0) {
                float angle = 3.1415927 + atan(-offsets.x, -offsets.y);
                c *= clamp((extras.y * 6.2831853 - angle) * length(offsets.xy) + 0.5, 0.0, 1.0);
            }
            if ((flags & CLIPPED) != 0) {
                float inside = clamp(0.5 - outside(offsets.zw, halfSizes.zw, extras.x), 0.0, 1.0);
                c *= (flags & INVERT_CLIP) != 0 ? 1.0 - inside : inside;
            }
            if ((flags & GREY) != 0)
                c.rgb = dot(c.rgb, vec3(0.23, 0.41, 0.11)) + c.a * vec3(0.17, 0.18, 0.21);
            result = c;
        }
        """;
}
