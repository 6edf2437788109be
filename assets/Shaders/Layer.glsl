// A picture drawn on a target of its own, laid over what is there. Its colours are premultiplied already.
#include "Screen"

#ifdef FRAGMENT
void main() { fragment = texture(mainTexture, vUV); }
#endif
