/*
 * Gives each face of a fidget cube its control: buttons, a smile, a gear with thumb wheels, a
 * leaning disk, a switch and a dial. Each Add method makes its own face object through Face, then
 * hangs models, colliders, a voice and the behaviour on it. They don't depend on one another's
 * order, but a second call would add a second set. The cube, the skin and the input gate are
 * shared by all.
 */
namespace Vorla.FidgetCube;

/// <summary>Fits the controls to the cube's faces. Their colliders are triggers, which leave its balance alone.</summary>
sealed class CubeControls(SceneObject cube, Material skin, AdsTriggerManager ads)
{
    public void AddButtons()
    {
        var face = Face(CubeModels.ButtonFace);
        var cap = CubeModels.Button();
        // The index keeps the names distinct, which matters because CubeControl tells what is
        // pointed at by name. Voice 0 is left to the smile, and the extra 0.1 makes a button
        // easier to hit.
        foreach (var (i, place) in CubeModels.ButtonPlaces.Index())
            Button(face.Child($"Button {i}", place), cap, CubeModels.ButtonRadius + 0.1f, voice: i + 1);

        Button(Face(CubeModels.SmileFace).Child("Smile"), CubeModels.Smile(), radius: 1.4f, voice: 0);
    }

    public void AddGear()
    {
        var face = Face(CubeModels.GearFace);
        var axle = face.Child("Axle", new(0, 0, 1.1f));
        axle.LocalAngles = new(-90, 0, 0);

        var gear = axle.Child("Gear");
        gear.Add(new SphereCollider { Radius = 2 });
        // The gear has a body of its own, frozen in position so that it turns without leaving its
        // axle.
        var worm = gear.Add(new Body { Frozen = Axes.Position, SpinAxis = Vector3.Forward, AngularDrag = 3 });
        worm.MaxSpin = 500;
        gear.Add(new RotatingGear
        {
            adsTriggerManager = ads,
            sfx = Voice(gear, CubeSounds.Cogs),
            freezeXRotation = true,
            freezeYRotation = true,
            rotSpeed = 0.04f,
        });

        var cog = CubeModels.Wheel();
        // The wheels all hold the same worm, with ratios that rise by index: 0.8, 1, and so on.
        foreach (var (i, place) in CubeModels.WheelPlaces.Index())
            face.Model("Wheel", cog, skin, place).Add(new ThumbWheel { Worm = worm, Ratio = 0.8f + 0.2f * i });
    }

    public void AddDisk()
    {
        var mount = Face(CubeModels.DiskFace).Child("Disk Mount");
        // Turns the mount's y axis to point out of the face, as the disk's stem needs.
        mount.LocalAngles = new(-90, 0, 0);

        var plane = mount.Child("Disk Plane");
        plane.Tag = BalancingDisk.PlaneTag;
        // The finger's direction is read from hits on this tagged slab, which stays level while
        // the disk leans.
        plane.Add(new CylinderCollider { Radius = 1.6f, Height = 0.8f, Center = new(0, 0.4f, 0), IsTrigger = true });

        var disk = mount.Model("Disk", CubeModels.Pad(), skin);
        // Aim is a sibling of the disk, so the lean does not disturb the heading it measures. A
        // heading of 90 degrees is share 0.25, where the curves give 0 and -1: a lean of -15
        // degrees about z.
        disk.Add(new BalancingDisk
        {
            adsTriggerManager = ads,
            sfx = Voice(disk, CubeSounds.Leans),
            tempObj = mount.Child("Aim"),
            curveX = OverATurn(Maths.Cos),
            curveY = OverATurn(degrees => -Maths.Sin(degrees)),
        });
    }

    public void AddSwitch()
    {
        var face = Face(CubeModels.SwitchFace);
        // The two boxes are 1.4 wide and centred 0.7 either side, so they meet in the middle
        // without overlapping.
        foreach (var (name, x) in new[] { ("On", -0.7f), ("Off", 0.7f) })
            face.Child(name, new(x, 0, -0.3f)).Add(new BoxCollider { Size = new(1.4f, 1.9f, 0.7f), IsTrigger = true });

        var rocker = face.Model("Switch", CubeModels.Rocker(), skin);
        rocker.Add(new FidgetSwitch
        {
            adsTriggerManager = ads,
            sfx = Voice(rocker, CubeSounds.Switches),
            offRotation = -17,
            onRotation = 17,
        });
    }

    public void AddDial()
    {
        var dial = Face(CubeModels.DialFace).Model("Dial", CubeModels.Dial(), skin);
        dial.Add(Puck(radius: 1.55f));
        dial.Add(new RotatingDisc { adsTriggerManager = ads, sfx = Voice(dial, CubeSounds.Ratchets) });
    }

    static AudioSource Voice(SceneObject control, AudioClip[]? takes = null) =>
        control.Add(new AudioSource { Takes = takes });

    /// <summary>
    /// The axis follows the face's normal, and half the height stands out in front.
    /// </summary>
    static CylinderCollider Puck(float radius) =>
        new() { Axis = Vector3.Forward, Radius = radius, Height = 1, IsTrigger = true };

    /// <summary>
    /// Samples every 15 degrees from 0 to 360 with both ends included, so share 1 gives the same
    /// lean as share 0.
    /// </summary>
    static Curve OverATurn(Func<float, float> valueAt) =>
        Curve.Linear(Enumerable.Range(0, 25).Select(step => valueAt(step * 15)).ToArray());

    SceneObject Face(Quaternion turn)
    {
        // Back is the outward side of an unturned face, so turning it gives the face's direction
        // and half a side reaches the surface. Children then sit further out with negative z.
        var face = cube.Child("Face", turn * Vector3.Back * CubeModels.Side / 2);
        face.LocalRotation = turn;
        return face;
    }

    /// <summary>
    /// The collider belongs to the button and the mesh to a child, which is handed over as Cap. The
    /// voice has no takes because the clips come through Clicks and Clacks.
    /// </summary>
    void Button(SceneObject button, Mesh cap, float radius, int voice)
    {
        button.Add(Puck(radius));
        button.Add(new FidgetButton
        {
            adsTriggerManager = ads,
            sfx = Voice(button),
            Cap = button.Model("Cap", cap, skin),
            Clicks = CubeSounds.OfButton(CubeSounds.Clicks, voice),
            Clacks = CubeSounds.OfButton(CubeSounds.Clacks, voice),
        });
    }
}
