#include "Common"

instance float _Contrast = 1.0;
// 0 is a flat calm.
instance float _Height = 1.0;

#ifdef VERTEX
// The second UV holds whether a vertex may move (x above 0), and a number from 0 to 1 that makes its facet glint in its own time.
void surface(inout vec3 world, vec3 normal, inout vec4 color) {
    float top = step(0.5, normal.y);
    float swell = sin(world.x * 1.3 + world.z * 0.7 + gameTime * 1.5) + sin(world.x * 0.6 - world.z * 1.4 + gameTime * 1.1);
    if (aUVs.z > 0.0) world.y += swell * 0.04 * _Height;

    float glint = sin(aUVs.w * 40.0 + gameTime * (0.7 + aUVs.w)) * 0.5 + 0.5;
    color.rgb = mix(color.rgb, vec3(0.9, 1.0, 1.0), top * (0.03 + _Height * (0.13 * glint * glint + 0.025 * swell)));
}

vec3 grade(vec3 lit) { return pastel(lit, _Contrast, 0.1); }
#endif

// The ripple texture that a water body hands its material is data, not colour.
#undef TEXTURED
#define SHADOW_STRENGTH _Contrast
#include "Lighting"
