#include "Common"

// Lit, but at a contrast of 0 it turns to pastel, not grey: the player builds in front of it for most of the game.
instance float _Contrast = 1.0;
instance float _Alpha = 1.0;
// 1 for the plinth. It melts into the sky on its way down, and while the player builds it steps back, so as to hide no piece.
instance float _Plinth = 0.0;
// How far, from 0 to 1, whatever lies behind the road then sinks into a haze of the sky's colour.
uniform float _Wash = 0.0;
// The sky's colours.
uniform vec4 _Top = vec4(0.35, 0.65, 0.95, 1.0);
uniform vec4 _Bottom = vec4(0.85, 0.94, 1.0, 1.0);

#ifdef VERTEX
void surface(inout vec3 world, vec3 normal, inout vec4 color) {
    color.a *= _Alpha;
    world += normalize(vec3(viewProjection[0].z, viewProjection[1].z, viewProjection[2].z)) * 16.0 * _Plinth * (1.0 - _Contrast);
}

vec3 sky(float height) { return mix(pastelSky(_Bottom.rgb, _Contrast), pastelSky(_Top.rgb, _Contrast), height); }

vec3 grade(vec3 lit) {
    vec3 world = worldPosition();
    if (_Plinth > 0.0 && world.y < -10.0) return sky(project(world).y * 0.5 + 0.5);
    if (_Contrast >= 1.0) return lit;
    float haze = _Wash * step(0.0, world.z) * mix(0.88, 1.1, smoothstep(3.0, 7.0, world.z));
    return mix(mix(pastel(lit, 0.0, 0.1), sky(0.6) * 0.98, haze), lit, _Contrast);
}
#endif

#define SHADOW_STRENGTH _Contrast
#include "Lighting"
