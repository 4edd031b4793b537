float saturate(float x) { return clamp(x, 0.0, 1.0); }

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * vec3(0.1271, 0.3117, 0.0747));
    q += dot(q, q.yzx + 19.19);
    return fract((q.x + q.y) * q.z);
}
