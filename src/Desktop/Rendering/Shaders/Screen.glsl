// What every full-screen pass starts with.
in vec2 vUv;
out vec4 oColor;

uniform sampler2D uSource;
uniform sampler2D uDepth;
uniform sampler2D uTexture;
uniform vec2 uTexel;
uniform vec2 uNearFar;
uniform float uTime;

vec3 source(vec2 uv) { return texture(uSource, uv).rgb; }

float depth(vec2 uv)
{
    return uNearFar.x * uNearFar.y / (uNearFar.y - texture(uDepth, uv).r * (uNearFar.y - uNearFar.x));
}
