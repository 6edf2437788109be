#include "Common"

instance float _Contrast = 1.0;
instance float _Flash = 0.0;
instance float _Alpha = 1.0;

varying vec4 vColor;
#ifdef TEXTURED
varying vec2 vUV;
varying vec3 vGlow;
#endif

#ifdef VERTEX
void main() {
    vec4 color = aColor * iColor;
    vColor = vec4(mix(drafted(color.rgb, _Contrast), vec3(1.0), _Flash), 1.0) * color.a * _Alpha;
#ifdef TEXTURED
    vUV = aUVs.xy;
    vGlow = vColor.rgb * _Flash;
#endif
    gl_Position = project(worldPosition());
}
#else
void main() {
    fragment = vColor;
#ifdef TEXTURED
    vec4 texel = sampleMain(vUV);
    fragment = fragment * texel + vec4(vGlow * (texel.a - texel.rgb), 0.0);
#endif
}
#endif
