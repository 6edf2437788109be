#include "Common"

#ifdef VERTEX
void main() { gl_Position = project(worldPosition()); }
#else
void main() { fragment = vec4(0.0); }
#endif
