#include "Screen"

#ifdef FRAGMENT
void main() { fragment = sampleMain(vUV); }
#endif
