/*
 * Poses a boss for one moment of an action and draws it through a human rig sized by its look.
 * Draw begins with a standing pose and a separate weapon angle, changes both for the action, and
 * passes them to Body. Body solves the pose into joints and lets the rig draw them, with the
 * boss's own head, armour and weapon supplied as callbacks. One class serves all bosses, since
 * everything that differs comes from the look given to the constructor.
 */
using System.Numerics;
using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>A boss: a giant in armour with its own helm and a great two-handed weapon, swung overhead in its attack.</summary>
internal sealed partial class BossFigure(BossLook look) : Figure
{
    readonly HumanRig rig = new(look.Body);

    // Weapon arm and weapon angles of the swing: raised, over the top, smashed down, recover.
    static readonly (float Upper, float Fore, float Weapon, float Lean)[] Swing =
        [(130, 150, 160, -8), (90, 80, 70, 4), (-10, -30, -40, 24), (-40, -20, 10, 14)];

    public override string Kind => look.Kind;

    public override (int Width, int Height) Room => (440, 400);

    public override float Scale => look.Scale;

    /// <summary>
    /// Attack is listed with 4, matching the four rows of Swing, so keep the two in step when
    /// adding a pose.
    /// </summary>
    public override IReadOnlyList<FigureAction> Actions { get; } =
    [
        new(ArtNames.Idle, 1, true), new(ArtNames.Walk, 4, true), new(ArtNames.Attack, 4, false),
        new(ArtNames.Hit, 1, false), new(ArtNames.Die, 3, false), new(ArtNames.Summon, 2, false),
    ];

    public override void Draw(Sketch s, string action, float t)
    {
        // These values are the two-handed ready stance. Actions override only what they need, so
        // an action with no case still gets a complete pose.
        var pose = HumanPose.Standing;
        pose.Lean = 10;
        pose.FrontUpper = -60;
        pose.FrontFore = 10;
        float weapon = 70;
        switch (action)
        {
            case ArtNames.Idle:
                pose.Lift = Wave(t) * 1.5f;
                break;
            case ArtNames.Walk:
                // The walk replaces the whole pose, so the back arm and lean must be set after it.
                pose = pose.WithWalk(t, 20, 32);
                pose.BackUpper = -100 + Wave(t) * 14;
                pose.Lean = 12;
                weapon = 70 + Wave(t) * 6;
                break;
            case ArtNames.Attack:
                var k = Swing[Step(t, Swing.Length)];
                (pose.FrontUpper, pose.FrontFore, weapon, pose.Lean) = k;
                // The back arm follows the body's lean through the swing, giving -128, -116, -96
                // and -106 degrees.
                pose.BackUpper = -120 + k.Lean;
                break;
            case ArtNames.Summon:
                // Raises the weapon high and roars: the call to its minions.
                pose.FrontUpper = 100;
                pose.FrontFore = 95;
                weapon = 95;
                pose.BackUpper = 60 + 30 * t;
                pose.BackFore = 80;
                pose.Lean = -6;
                pose.HeadTilt = -10;
                break;
            case ArtNames.Hit:
                pose.Lean = t < 0.5f ? -14 : -5;
                pose.HeadTilt = 10;
                weapon = 110;
                break;
            case ArtNames.Die:
                pose.FrontUpper = 150;
                pose.FrontFore = 170;
                pose.BackUpper = 170;
                pose.HeadTilt = 20;
                // Past the halfway point the body falls empty-handed. The weapon is then drawn
                // outside the fall, so it lies at a fixed spot near the ground instead of turning
                // with the body.
                FallBackwards(s, t, 18, () => Body(s, pose, weapon, t > 0.5f));
                if (t > 0.5f) Weapon(s, new Vector2(40, 8), 6);
                return;
        }
        Body(s, pose, weapon, false);
    }

    void Body(Sketch s, HumanPose pose, float weapon, bool dropped)
    {
        // A null held piece means empty hands. The lambda is needed because the weapon's angle
        // comes from Draw and is not among the joints.
        rig.Draw(s, rig.Solve(pose), Head, gear: Armour, held: dropped ? null : (Sketch s, in HumanJoints j) => Weapon(s, j.FrontHand, weapon));
    }
}
