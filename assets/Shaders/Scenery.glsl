#include "Common"

// Lit, but at a contrast of 0 it turns to pastel, not grey: the player builds in front of it for most of the game.
instance float _Contrast = 1.0;
instance float _Alpha = 1.0;
// How far it then steps back along the line of sight, so as to hide nothing that is being built.
instance float _Recede = 0.0;
// How far, from 0 to 1, whatever lies behind the road then sinks into a haze of the sky's colour.
uniform float _Wash = 0.0;
uniform vec4 _Haze = vec4(0.6, 0.8, 0.98, 1.0);

#ifdef VERTEX
void surface(inout vec3 world, vec3 normal, inout vec4 color) {
    color.a *= _Alpha;
    world += normalize(vec3(viewProjection[0].z, viewProjection[1].z, viewProjection[2].z)) * _Recede * (1.0 - _Contrast);
}

vec3 grade(vec3 lit) {
    float depth = worldPosition().z;
    float haze = _Wash * step(0.0, depth) * mix(0.88, 1.1, smoothstep(3.0, 7.0, depth));
    return mix(mix(pastel(lit, 0.0, 0.1), pastelSky(_Haze.rgb, 0.0) * 0.98, haze), lit, _Contrast);
}
#endif

#define SHADOW_STRENGTH _Contrast
#include "Lighting"
