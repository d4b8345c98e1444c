namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// The GLSL 330 programs of the 3D picture. Attribute names are raylib's defaults, so its mesh
/// uploads bind them at the right locations; the per-object inputs are instance attributes at the locations
/// <see cref="InstanceBuffer"/> names. Matrices arrive as <see cref="ClipSpace"/> prepares them, for GLSL's M * v.
/// </summary>
internal static class ShaderSources
{
    /// <summary>
    /// The world bend lives here and only here: in view space, a point <c>d</c> units ahead of the camera
    /// moves right by BendX · max(d − BiasX, 0)² and down by BendY · max(d − BiasY, 0)². Lighting and fog
    /// use the unbent point, so bending changes the shape of the picture and nothing else.
    /// </summary>
    public const string WorldVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        layout(location = 10) in mat4 instanceModel;
        layout(location = 14) in vec4 instanceColor;
        layout(location = 15) in vec4 instanceEmission; // rgb: emission, a: 1 when unlit

        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform vec4 bend; // x: bend X, y: bend Y, z: bias X, w: bias Y

        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec3 fragViewPosition;
        flat out vec4 fragColor;
        flat out vec4 fragEmission;

        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            vec4 view = matView * world;
            fragViewPosition = view.xyz;
            float aheadX = max(view.z - bend.z, 0.0);
            float aheadY = max(view.z - bend.w, 0.0);
            view.x += bend.x * aheadX * aheadX;
            view.y -= bend.y * aheadY * aheadY;
            // Normals follow the inverse transpose of the model's 3 × 3, which up to its scale is the matrix of
            // cofactors: three cross products instead of an inverse, and the sign of the determinant keeps
            // a mirrored object's normals pointing out.
            vec3 a0 = instanceModel[0].xyz;
            vec3 a1 = instanceModel[1].xyz;
            vec3 a2 = instanceModel[2].xyz;
            vec3 c0 = cross(a1, a2);
            mat3 cofactors = mat3(c0, cross(a2, a0), cross(a0, a1));
            fragNormal = (dot(a0, c0) < 0.0 ? -1.0 : 1.0) * (cofactors * vertexNormal);
            // raylib's meshes count v from the bottom while our pictures start at the top row, and the
            // mirrored Z reverses u: turning the coordinates round puts pictures upright and unmirrored.
            fragTexCoord = vec2(1.0) - vertexTexCoord;
            fragColor = instanceColor;
            fragEmission = instanceEmission;
            gl_Position = matProjection * view;
        }
        """;

    public const string WorldFragment = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec3 fragViewPosition;
        flat in vec4 fragColor;
        flat in vec4 fragEmission; // rgb: emission, a: 1 when unlit

        uniform sampler2D texture0;
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightDirections[4];
        uniform vec3 lightColors[4];
        uniform vec4 fog; // x: on, y: start, z: end
        uniform vec3 fogColor;

        out vec4 finalColor;

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * fragColor;
            vec3 rgb = base.rgb;
            if (fragEmission.a < 0.5)
            {
                vec3 n = normalize(fragNormal);
                // Faces turned up catch a little more of the sky than walls do.
                vec3 light = ambient * (0.85 + 0.15 * n.y);
                for (int i = 0; i < lightCount; i++)
                {
                    light += lightColors[i] * max(dot(n, -lightDirections[i]), 0.0);
                }

                rgb *= light;
            }

            rgb += fragEmission.rgb;
            if (fog.x > 0.5)
            {
                // Per pixel: the distance of a long road's far corners says nothing about its middle.
                float fragDistance = length(fragViewPosition);
                float clear = clamp((fog.z - fragDistance) / max(fog.z - fog.y, 0.0001), 0.0, 1.0);
                rgb = mix(fogColor, rgb, clear);
            }

            finalColor = vec4(rgb, base.a);
        }
        """;

    /// <summary>
    /// One triangle that covers the viewport, made from the vertex index alone, at the very back of the depth
    /// range: drawn after the solid objects, it only shades the pixels they left uncovered.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        out vec2 ndc;

        void main()
        {
            vec2 p = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2)) * 2.0 - 1.0;
            ndc = p;
            gl_Position = vec4(p, 0.99999, 1.0);
        }
        """;

    /// <summary>
    /// The sky by the height of the view ray: horizon colour at the horizon, sky colour above, fog below; and,
    /// when asked for, soft clouds on a plane high above, turned about the vertical with the sky's rotation.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec2 ndc;

        uniform vec3 cameraRight;
        uniform vec3 cameraUp;
        uniform vec3 cameraForward;
        uniform vec2 tanHalfFov;
        uniform vec3 skyColor;
        uniform vec3 horizonColor;
        uniform vec3 groundColor;
        uniform float skyRotation; // radians about the vertical
        uniform float cloudAmount; // 0 clear to 1 overcast

        out vec4 finalColor;

        float hash(vec2 p)
        {
            return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
        }

        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y);
        }

        float clouds(vec3 ray)
        {
            float c = cos(skyRotation);
            float s = sin(skyRotation);
            vec3 r = vec3(c * ray.x - s * ray.z, ray.y, s * ray.x + c * ray.z);
            vec2 uv = r.xz / (r.y + 0.12) * 0.9;
            float n = noise(uv) * 0.55 + noise(uv * 2.3 + 7.1) * 0.3 + noise(uv * 5.1 + 3.7) * 0.15;
            float cover = 1.0 - cloudAmount * 0.62;
            return smoothstep(cover - 0.12, cover + 0.1, n) * smoothstep(0.02, 0.2, ray.y);
        }

        void main()
        {
            vec3 ray = normalize(cameraForward + cameraRight * (ndc.x * tanHalfFov.x) + cameraUp * (ndc.y * tanHalfFov.y));
            float h = ray.y;
            vec3 rgb;
            if (h >= 0.0)
            {
                rgb = mix(horizonColor, skyColor, pow(clamp(h / 0.4, 0.0, 1.0), 0.7));
                if (cloudAmount > 0.0)
                {
                    rgb = mix(rgb, vec3(1.0, 0.99, 0.97), clouds(ray) * 0.85);
                }
            }
            else
            {
                rgb = mix(horizonColor, groundColor, clamp(-h * 6.0, 0.0, 1.0));
            }

            finalColor = vec4(rgb, 1.0);
        }
        """;
}
