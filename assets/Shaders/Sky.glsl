#include "Common"

uniform vec4 _Top = vec4(0.35, 0.65, 0.95, 1.0);
uniform vec4 _Bottom = vec4(0.85, 0.94, 1.0, 1.0);
uniform float _Contrast = 1.0;

varying vec3 vColor;

#ifdef VERTEX
void main() {
    vColor = pastelSky(mix(_Bottom.rgb, _Top.rgb, aUVs.y), _Contrast);
    gl_Position = vec4(aPosition.xy * 2.0, 1.0, 1.0);
}
#else
void main() { fragment = vec4(vColor, 1.0); }
#endif
