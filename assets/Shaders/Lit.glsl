#include "Common"

instance float _Contrast = 1.0;
instance float _Flash = 0.0;
instance float _Alpha = 1.0;

#ifdef VERTEX
void surface(inout vec3 world, vec3 normal, inout vec4 color) { color.a *= _Alpha; }

vec3 grade(vec3 lit) { return mix(drafted(lit, _Contrast), vec3(1.0), _Flash); }
#endif

#include "Lighting"
