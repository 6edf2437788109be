#include "Common"

// Lit, but at a contrast of 0 it turns to pastel, not grey: the player builds in front of it for most of the game.
instance float _Contrast = 1.0;
instance float _Alpha = 1.0;
// How much further, from 0 to 1, whatever lies behind the road then sinks into the background.
uniform float _Wash = 0.0;

#ifdef VERTEX
void surface(inout vec3 world, vec3 normal, inout vec4 color) { color.a *= _Alpha; }

vec3 grade(vec3 lit) { return pastel(lit, _Contrast, 0.18 + _Wash * step(0.0, worldPosition().z)); }
#endif

#define SHADOW_STRENGTH _Contrast
#include "Lighting"
