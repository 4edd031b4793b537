layout(location = 0) in vec3 aPosition;

uniform vec3 uForward;
uniform vec3 uToRightEdge;
uniform vec3 uToTopEdge;

out vec3 vColor;

void main()
{
    vColor = waterColor(normalize(uForward + uToRightEdge * aPosition.x + uToTopEdge * aPosition.y));
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
