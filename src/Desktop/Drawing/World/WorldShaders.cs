namespace CountingHouse.Desktop.Drawing.World;

internal static class WorldShaders
{
    /// <summary>Vertices come lit both ways; the shadow map blends between the two.</summary>
    public static GpuProgram Surface(bool softShadows) =>
        new(
            """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec4 shadedColor;
            layout(location = 2) in vec4 sunlitColor;
            uniform mat4 view;
            uniform mat4 toShadowMap;
            out vec4 shaded;
            out vec3 sunlight;
            out vec3 inMap;
            void main()
            {
                shaded = shadedColor;
                sunlight = sunlitColor.rgb - shadedColor.rgb;
                inMap = (toShadowMap * vec4(position, 1.0)).xyz;
                gl_Position = view * vec4(position, 1.0);
            }
            """,
            $"#define SOFT {(softShadows ? 1 : 0)}\n"
                + """
                uniform sampler2DShadow shadowMap;
                in vec4 shaded;
                in vec3 sunlight;
                in vec3 inMap;
                out vec4 color;
                void main()
                {
                #if SOFT
                    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
                    vec3 a = vec3(vec2(1.1, 0.45) * texel, 0.0);
                    vec3 b = vec3(vec2(-0.45, 1.1) * texel, 0.0);
                    float sun = 0.25 * (texture(shadowMap, inMap + a) + texture(shadowMap, inMap - a)
                        + texture(shadowMap, inMap + b) + texture(shadowMap, inMap - b));
                #else
                    float sun = texture(shadowMap, inMap);
                #endif
                    color = vec4(shaded.rgb + sunlight * sun, shaded.a);
                }
                """
        );

    /// <summary>Fills the viewport with a texture, from six vertices that need no buffer.</summary>
    public static GpuProgram Copy() =>
        new(
            """
            out vec2 uv;
            void main()
            {
                uv = vec2((0x32 >> gl_VertexID) & 1, (0x2C >> gl_VertexID) & 1);
                gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
            }
            """,
            """
            uniform sampler2D picture;
            in vec2 uv;
            out vec4 color;
            void main() { color = texture(picture, uv); }
            """
        );
}
