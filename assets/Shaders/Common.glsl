// Every shader is one file, compiled once with VERTEX and once with FRAGMENT defined. Colours leave premultiplied by alpha.
// "uniform float _Name = 1.0;" is a material's value. Up to four "instance float _Name = 1.0;" can also be set per renderer,
// and exist in the vertex stage only.

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 toSun, sunColor, toFill, fillColor;
    vec4 ambientSky, ambientGround;
    vec4 fogColor;
    vec2 fogRange, viewSize;
    float shadowTexel;      // in shadow map UVs
    float shadowOffset;     // in world units
    float gameTime, realTime;
};

float luminance(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

// At a contrast of 0 a colour fades to the tones of a drawing board. A trace of its hue stays, so places are still recognised.
vec3 drafted(vec3 color, float contrast) {
    vec3 board = mix(vec3(0.36, 0.45, 0.58), vec3(0.86, 0.91, 0.96), luminance(color));
    return mix(mix(board, color, 0.2), color, contrast);
}

// A gentler fade, which keeps most of the colour and then washes it towards paper.
vec3 pastel(vec3 color, float contrast, float wash) { return mix(mix(drafted(color, 0.68), vec3(0.88, 0.93, 0.98), wash), color, contrast); }

// A night sky is washed further than a day's, or steel and cable could not be seen against it.
vec3 pastelSky(vec3 color, float contrast) { return pastel(color, contrast, mix(0.72, 0.45, smoothstep(0.25, 0.65, luminance(color)))); }

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aUVs;
layout(location = 4) in mat4 iTransform;
layout(location = 8) in vec4 iColor;
layout(location = 9) in vec4 iValues;

vec3 worldPosition() { return (iTransform * vec4(aPosition, 1.0)).xyz; }

// Cofactors keep normals true under uneven scale, which every stretched beam has.
vec3 worldNormal() {
    vec3 x = iTransform[0].xyz, y = iTransform[1].xyz, z = iTransform[2].xyz;
    vec3 normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal;
    return normal * (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0) / max(length(normal), 1e-12);
}

vec4 project(vec3 world) { return viewProjection * vec4(world, 1.0); }
#else
#define varying in
out vec4 fragment;
uniform sampler2D mainTexture;

// Textures are stored top row first.
vec4 sampleMain(vec2 uv) { return texture(mainTexture, vec2(uv.x, 1.0 - uv.y)); }
#endif
