#include "Common"

// 0 shows the piece's own colour; from 0.01 up to 1, the breaking point, it shows the load.
instance float _Stress = 0.0;
instance float _Contrast = 1.0;
instance float _Flash = 0.0;
uniform float _ColorBlind = 0.0;

#ifdef VERTEX
// The second palette runs from dark to light as well as from blue to yellow, so it reads with any kind of colour vision.
vec3 stressColor(float stress) {
    vec3 low = mix(vec3(0.16, 0.80, 0.27), vec3(0.08, 0.22, 0.72), _ColorBlind);
    vec3 middle = mix(vec3(1.00, 0.84, 0.10), vec3(0.72, 0.42, 0.66), _ColorBlind);
    vec3 high = mix(vec3(0.98, 0.09, 0.07), vec3(1.00, 0.93, 0.12), _ColorBlind);
    return mix(mix(low, middle, clamp(stress * 2.0, 0.0, 1.0)), high, clamp(stress * 2.2 - 1.1, 0.0, 1.0));
}

void surface(inout vec3 world, vec3 normal, inout vec4 color) {
    // Some of the piece's own lightness stays, so that road, wood and steel can still be told apart.
    if (_Stress > 0.0) color.rgb = stressColor(_Stress) * mix(0.72, 1.15, luminance(color.rgb));
}

vec3 grade(vec3 lit) { return mix(drafted(lit, _Contrast), vec3(1.0), _Flash); }
#endif

#include "Lighting"
