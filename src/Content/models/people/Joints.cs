namespace Hashyard.Content;

/// <summary>The joints of one side of a <see cref="Figure"/>.</summary>
readonly record struct Side(float Sign, int Shoulder, int Elbow, int Hip, int Knee)
{
    public static readonly Side Right = new(1, 4, 5, 6, 7), Left = new(-1, 8, 9, 10, 11);
}

/// <summary>The joints of a <see cref="Figure"/>, and the words its poses are written in. Angles are degrees.</summary>
static class Joints
{
    public const int Pelvis = 0, Chest = 1, Head = 2, Load = 3, Eyes = 12, Count = 13;

    extension(JointPose[] pose)
    {
        /// <param name="raise">Forward from hanging down.</param>
        /// <param name="spread">Away from the body.</param>
        /// <param name="inward">Swings the raised arm across the chest.</param>
        public JointPose[] Arm(Side side, float raise, float bend = 0, float spread = 6, float inward = 0)
        {
            pose[side.Shoulder].Turn = new(-raise, -inward * side.Sign, spread * side.Sign);
            pose[side.Elbow].Turn = new(-bend, 0, 0);
            return pose;
        }

        public JointPose[] Arms(float raise, float bend = 0, float spread = 6, float inward = 0) =>
            pose.Arm(Side.Right, raise, bend, spread, inward).Arm(Side.Left, raise, bend, spread, inward);

        public JointPose[] Leg(Side side, float raise, float bend = 0, float spread = 0)
        {
            pose[side.Hip].Turn = new(-raise, 0, spread * side.Sign);
            pose[side.Knee].Turn = new(bend, 0, 0);
            return pose;
        }

        public JointPose[] Legs(float raise, float bend = 0, float spread = 0) =>
            pose.Leg(Side.Right, raise, bend, spread).Leg(Side.Left, raise, bend, spread);

        public JointPose[] Lean(float forward, float twist = 0, float sideways = 0) =>
            pose.Turn(Chest, new(forward, twist, sideways));

        public JointPose[] Nod(float down, float turn = 0, float tilt = 0) => pose.Turn(Head, new(down, turn, tilt));

        public JointPose[] EyesShut(bool shut)
        {
            pose[Eyes].Stretch = new(0, shut ? -0.8f : 0, 0);
            return pose;
        }

        public JointPose[] Turn(int joint, Vector3 degrees)
        {
            pose[joint].Turn = degrees;
            return pose;
        }

        /// <summary>Moves the whole body and what it carries.</summary>
        public JointPose[] Lift(float up, float forward = 0)
        {
            pose[Pelvis].Shift = pose[Load].Shift = new(0, up, forward);
            return pose;
        }
    }
}
