namespace Harrowmere.Content;

/// <summary>The paths of a weapon's bones below its template's root, and the clip tracks that hold it.</summary>
internal static class WeaponBones
{
    /// <summary>Lies where the player's eye is, and carries the one mesh.</summary>
    public const string Eye = "Eye";

    public const string Body = Eye + "/Body";

    /// <summary>What works the weapon: a bolt, a slide, a string or barrels that break open.</summary>
    public const string Mechanism = Body + "/Mechanism";

    /// <summary>What is loaded: a cartridge, an arrow or a magazine.</summary>
    public const string Feed = Body + "/Feed";

    public const string LeftHand = Body + "/LeftHand";
    public const string RightHand = Body + "/RightHand";

    /// <summary>The scale of a hidden part. At zero its normals would have no direction.</summary>
    public const float Gone = 0.001f;

    extension(Clip clip)
    {
        public Clip Hold(Func<float, Stance> at) =>
            clip.Move(Body, time => at(time).Position).Turn(Body, time => at(time).Angles);

        public Clip Hold(params Keyframe<Stance>[] keys) => clip.Hold(Keyframes.Through(keys, Stance.Mix));

        /// <summary>Turns the mechanism about its hinge, with the left hand that holds it.</summary>
        public Clip Break(params Keyframe<Vector3>[] angles) => clip.Turn(Mechanism, angles).Turn(LeftHand, angles);
    }
}
