namespace Hashyard.Content;

/// <summary>
/// Builds a jointed person, about 1.5 tall, standing on <see cref="Root"/> and facing +z, and hands out the places that
/// components bind to. Add the person's components to the root, where the animator is.
/// </summary>
public sealed class Figure
{
    /// <summary>The world scale of <see cref="CarryAnchor"/>; the scale that carried miners are given undoes it.</summary>
    public const float CarryScale = 0.862f;

    /// <summary>How far in front of the feet's centre, in the world, the carried stack stands, and how high its base is.</summary>
    public const float StackAhead = LoadAhead * CarryScale, StackBase = 0.62f;

    /// <summary>From the middle to a shoulder: the carried stack is held between the hands, about as wide as the shoulders.</summary>
    public const float Shoulder = 0.255f;

    const float LoadAhead = 0.62f;

    readonly SceneObject[] joints = new SceneObject[Joints.Count];
    readonly List<(MeshView View, Func<BodyMeshes, Mesh> Part)> parts = [];

    public Figure(string name, Look look, AnimationSet animations)
    {
        var meshes = BodyMeshes.Of(look);
        SceneObject Joint(int index, string jointName, Func<BodyMeshes, Mesh> part)
        {
            var joint = joints[index] = part(meshes).MovingModel(jointName);
            parts.Add((joint.Require<MeshView>(), part));
            return joint;
        }
        SceneObject Arm(Side side, SceneObject hand) =>
            Joint(side.Shoulder, "Arm", m => m.Arm).At(side.Sign * Shoulder, BodyMeshes.ShoulderAboveHip, 0).Child(
                Joint(side.Elbow, "Forearm", m => m.Hand)
                    .At(0, -BodyMeshes.UpperArm, 0).Child(hand.At(0, -BodyMeshes.Forearm, 0)));
        SceneObject Leg(Side side, SceneObject foot) =>
            Joint(side.Hip, "Thigh", m => m.Leg).At(side.Sign * 0.105f, 0, 0).Child(
                Joint(side.Knee, "Shin", m => m.Foot).At(0, -BodyMeshes.Thigh, 0).Child(foot.At(0, -BodyMeshes.Shin, 0)));

        // The eyes lie on the face, so their shadow would only ever fall inside the head's.
        Body = joints[Joints.Pelvis] = Node("Body").At(0, BodyMeshes.HipHeight, 0).Child(
            Joint(Joints.Chest, "Chest", m => m.Torso).Child(
                Joint(Joints.Head, "Head", m => m.Head).At(0, BodyMeshes.NeckAboveHip, 0).Child(
                    Joint(Joints.Eyes, "Eyes", _ => HeadMesh.Eyes).At(HeadMesh.Center).Rotated(Rotations.Euler(HeadMesh.Tip))
                        .With<MeshView>(eyes => eyes.CastsShadow = false)),
                Arm(Side.Right, RightHand), Arm(Side.Left, LeftHand)),
            Leg(Side.Right, RightFoot), Leg(Side.Left, LeftFoot));

        // The load hangs beside the body, not from it: a tall stack should bob with the steps but never lean.
        joints[Joints.Load] = Node("Load").At(0, StackBase, 0)
            .Scaled(CarryScale).Child(CarryAnchor.At(0, 0, LoadAhead).Rotated(-90, 0, 0));
        Animator = new Animator(animations, joints) { Head = joints[Joints.Head], PosedOnlyInSight = true };
        Root = Node(name).Child(Body, joints[Joints.Load]).Add(Animator);
        Animator.ApplyPose();
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }

    /// <summary>All that is seen of the person, without the carried stack: hide it to hide a driver.</summary>
    public SceneObject Body { get; }

    /// <summary>For what is worn on the back or the chest. Its origin is at the hips.</summary>
    public SceneObject Chest => joints[Joints.Chest];

    /// <summary>Local +z is up while the forearm points forward; see <see cref="HandTools"/>.</summary>
    public SceneObject RightHand { get; } = Node("RightHand");
    public SceneObject LeftHand { get; } = Node("LeftHand");
    public SceneObject RightFoot { get; } = Node("RightFoot");
    public SceneObject LeftFoot { get; } = Node("LeftFoot");

    /// <summary>In front of the chest, with local +z up.</summary>
    public SceneObject CarryAnchor { get; } = Node("CarryObject");

    /// <summary>Changes the look in place, as a promotion or the choice of character does.</summary>
    public void Wear(Look look)
    {
        var meshes = BodyMeshes.Of(look);
        foreach (var (view, part) in parts)
            view.Mesh = part(meshes);
    }
}
