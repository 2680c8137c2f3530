/*
 * Holds the tray's measurements and makes its meshes, sprites and chrome. MetalBallsScene builds
 * colliders from the same constants, so a change here moves the looks and the physics together.
 * The viewer is on the negative z side, which is why domes and rings are turned by -90 degrees
 * about x and raised parts have negative z.
 */
namespace Vorla;

/// <summary>The tray as seen from above. The balls' middles roll in the plane z = 0.</summary>
public static class TrayModels
{
    public const float BallRadius = 0.54f;
    public const float PegRadius = 0.3f;
    public const float LevelRadius = 0.72f;

    public static readonly Vector2 Inside = new(6.7f, 9.3f);

    const float RimWidth = 0.46f;

    /// <summary>
    /// Starts 0.06 out from the inner edge, where the brass strip, 0.09 wide, covers the joint.
    /// </summary>
    public static Mesh Rim() => Shapes.Extrude(Border(0.06f, RimWidth), 1, 0.16f);

    /// <summary>The strip along the inside of the rim, and the screws in it.</summary>
    public static Mesh Brasswork()
    {
        // The slot sits at 0.07, just above the dome's height of 0.06, or it would be buried in
        // the head.
        var screw = Shapes.Join(
            Shapes.Dome(0.1f, 0.06f, 10).Turned(x: -90),
            Shapes.Quad(0.16f, 0.03f).Turned(z: 35).Moved(z: -0.07f).Painted(Theme.DarkWood));
        // The middle line of the wooden rim, which runs from 0.06 to 0.46 outside the edge: 3.35 +
        // 0.26 = 3.61 across.
        var edge = (Inside + new Vector2(RimWidth + 0.06f)) / 2;
        // Four screws on each long side and three on each short one, 14 in all.
        return Shapes.Join(
            Shapes.Extrude(Border(0, 0.09f), 0.8f, 0.04f, Detail.Least),
            screw.Repeated(4, new(0, 2.6f, 0)).Moved(edge.X, 0, -0.5f).Paired(),
            screw.Repeated(3, new(2.5f, 0, 0)).Repeated(2, new(0, 2 * edge.Y, 0)).Moved(z: -0.5f));
    }

    /// <summary>
    /// The ring's middle radius of 0.2 plus its thickness of 0.1 gives PegRadius, so balls bounce
    /// off the visible edge. LevelRing follows the same rule.
    /// </summary>
    public static Mesh Peg() => Shapes.Join(
        Shapes.Torus(PegRadius - 0.1f, 0.1f, Detail.Medium, Detail.Low).Painted(Theme.Coral),
        Shapes.Dome(0.17f, 0.2f, 12).Painted(Theme.Paper)).Turned(x: -90);

    public static Mesh LevelRing() => Shapes.Torus(LevelRadius - 0.11f, 0.11f, Detail.High, Detail.Low).Turned(x: -90);

    public static Sprite Vial() => VectorArt.Draw(128, 128, """
        <radialGradient id="spirit"><stop offset=".4" stop-color="#E4FA7A"/><stop offset="1" stop-color="#7CC73F"/></radialGradient>
        <circle cx="64" cy="64" r="63" fill="url(#spirit)"/>
        <g fill="none" stroke="#3F7A3A" stroke-width="2.5">
          <circle cx="64" cy="64" r="25"/><path d="M64 4v35m0 50v35M4 64h35m50 0h35"/>
        </g>
        """, resolution: 1.5f);

    /// <summary>
    /// Slightly see-through, so the vial's markings show beneath it.
    /// </summary>
    public static Sprite Bubble() => VectorArt.Draw(40, 40, """
        <circle cx="20" cy="20" r="17" fill="#FBFFE0" fill-opacity=".85" stroke="#8CC94A" stroke-width="3"/>
        <circle cx="14" cy="13" r="5" fill="#fff"/>
        """, resolution: 1.5f);

    /// <summary>Steel that also mirrors the felt below it and the panes of a skylight.</summary>
    public static Material Chrome() => Surface.Metal(Color.Hex(0xF4F4F8)).With(steel => steel.Shader = new()
    {
        Surface = """
            void surface(inout Surface s)
            {
                vec3 ray = reflect(-toEye, s.normal);
                float below = dot(ray, vec3(0.24, -0.9, 0.0)) + max(ray.z, 0.0) * 0.5;
                float felt = smoothstep(0.24, 0.34, below);

                // The mirrored felt is darkest at its far edge, and the lit rim shows again beneath it.
                s.emission += s.color.rgb * 0.5 * smoothstep(0.3, 0.95, dot(s.normal.xy, vec2(0.45, -0.89))) * felt;
                s.color.rgb *= mix(vec3(1.05 - 0.25 * smoothstep(-0.5, 0.3, below)), vec3(0.52, 0.56, 0.8), felt);

                vec2 pane = abs(abs(s.normal.xy - vec2(-0.27, 0.36)) - vec2(0.1, 0.085));
                s.emission += 0.55 * (1.0 - smoothstep(0.07, 0.09, max(pane.x, pane.y + 0.015)));
            }
            """,
    });

    /// <summary>
    /// A frame made by cutting the smaller outline out of the larger, so the first margin must be
    /// the smaller.
    /// </summary>
    static Outline Border(float from, float to) => Around(to) - Around(from);

    /// <summary>
    /// The margin is added on each side and to the corner radius too, which keeps a border equally
    /// wide around the corners.
    /// </summary>
    static Outline Around(float margin) =>
        Outline.Rectangle(Inside.X + 2 * margin, Inside.Y + 2 * margin, 0.5f + margin, 24);
}
