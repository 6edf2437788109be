#include "Screen"

#ifdef FRAGMENT
// Two taps, each between four texels.
void main() {
    vec2 offset = 0.5 / vec2(textureSize(mainTexture, 0));
    fragment = (texture(mainTexture, vUV + offset) + texture(mainTexture, vUV - offset)) * 0.5;
}
#endif
