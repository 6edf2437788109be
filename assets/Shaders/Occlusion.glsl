// Darkens creases, from a depth picture alone: a point that lies deeper than the middle of two points on either side of it is in one.
#include "Screen"

#ifdef FRAGMENT
uniform vec4 _Projection;   // the entries that give depth: M33, M43, M34, M44
uniform vec4 _UnitSize;     // one world unit in UVs, at a distance of 1

const float radius = 0.55;
const int pairs = 4;

float distanceAt(vec2 uv) {
    float z = texture(mainTexture, uv).r * 2.0 - 1.0;
    return (_Projection.y - z * _Projection.w) / (z * _Projection.z - _Projection.x);
}

void main() {
    float here = distanceAt(vUV);
    vec2 reach = radius * _UnitSize.xy / (here * _Projection.z + _Projection.w);

    // Each pixel of a 2x2 block looks in other directions; the blur then averages the block.
    vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
    float turn = (cell.x * 2.0 + abs(cell.x - cell.y)) * 0.25;
    vec2 direction = mix(vec2(1.0, 0.0), vec2(0.7071), turn);
    float sum = 0.0;
    for (int i = 0; i < pairs; i++) {
        float share = 0.2 + 0.8 * fract(float(i) * 0.618 + turn);
        // Whole texels, or a sloping plane would seem to have steps.
        vec2 offset = round(direction * share * reach * _UnitSize.zw) / _UnitSize.zw;
        float a = here - distanceAt(vUV + offset), b = here - distanceAt(vUV - offset);
        // What is far in front is another thing altogether, and must not leave a halo.
        float near = clamp(2.0 - max(a, b) / (radius * 1.6), 0.0, 1.0);
        sum += clamp((a + b) / (radius * share + abs(a - b) * 0.5) - 0.12, 0.0, 1.0) * near;
        direction = mat2(0.7071, 0.7071, -0.7071, 0.7071) * direction;
    }
    fragment = vec4(min(sum / float(pairs) * 1.3, 1.0));
}
#endif
