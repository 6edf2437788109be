// The vertex stage of every pass that covers the whole target.
#include "Common"

varying vec2 vUV;

#ifdef VERTEX
void main() {
    vUV = aUVs.xy;
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
#endif
