using static Kestoria.Content.Joints;

namespace Kestoria.Content;

/// <summary>How a gym member moves: walking and standing as anyone does, and each exercise played where the machine puts it.</summary>
static class GymMoves
{
    /// <summary>Lies back along the bench and presses the bar up from the chest.</summary>
    static readonly AnimationClip BenchPress = new AnimationClip(nameof(BenchPress), 2.4f, loops: true) { FadeIn = 0.3f }
        .Move(Hips, (0, 0, -0.46f, 0))
        .Turn(Hips, (0, -90, 0, 0))
        .Turn(LeftLeg, (0, 80, 6, 0))
        .Turn(RightLeg, (0, 80, -6, 0))
        .Turn(LeftShin, (0, 10, 0, 0))
        .Turn(RightShin, (0, 10, 0, 0))
        .Turn(LeftArm, (0, -40, 30, 0), (1.2f, -92, 12, 0), (2.4f, -40, 30, 0))
        .Turn(RightArm, (0, -40, -30, 0), (1.2f, -92, -12, 0), (2.4f, -40, -30, 0))
        .Turn(LeftForearm, (0, -95, 0, 0), (1.2f, -5, 0, 0), (2.4f, -95, 0, 0))
        .Turn(RightForearm, (0, -95, 0, 0), (1.2f, -5, 0, 0), (2.4f, -95, 0, 0));

    /// <summary>Sits on the seat and pulls the bar from overhead down behind the head.</summary>
    static readonly AnimationClip PullDown = new AnimationClip(nameof(PullDown), 2.2f, loops: true) { FadeIn = 0.3f }
        .Sitting(0.4f, 88)
        .Turn(Chest, (0, -6, 0, 0), (1.1f, 4, 0, 0), (2.2f, -6, 0, 0))
        .Turn(LeftArm, (0, -170, 20, 0), (1.1f, -120, 60, 0), (2.2f, -170, 20, 0))
        .Turn(RightArm, (0, -170, -20, 0), (1.1f, -120, -60, 0), (2.2f, -170, -20, 0))
        .Turn(LeftForearm, (0, -5, 0, 0), (1.1f, -95, 0, 0), (2.2f, -5, 0, 0))
        .Turn(RightForearm, (0, -5, 0, 0), (1.1f, -95, 0, 0), (2.2f, -5, 0, 0));

    /// <summary>Stands with a dumbbell in each hand and curls them, one arm after the other.</summary>
    static readonly AnimationClip Curl = new AnimationClip(nameof(Curl), 2.4f, loops: true) { FadeIn = 0.3f }
        .Turn(Head, (0, 8, 0, 0))
        .Turn(LeftArm, (0, -6, 4, 0))
        .Turn(RightArm, (0, -6, -4, 0))
        .Turn(LeftForearm, (0, -10, 0, 0), (0.6f, -135, 0, 0), (1.2f, -10, 0, 0), (2.4f, -10, 0, 0))
        .Turn(RightForearm, (0, -10, 0, 0), (1.2f, -10, 0, 0), (1.8f, -135, 0, 0), (2.4f, -10, 0, 0));

    /// <summary>Squats down to the mat and stands up again, arms held out in front.</summary>
    static readonly AnimationClip Squat = new AnimationClip(nameof(Squat), 2, loops: true) { FadeIn = 0.3f }
        .Move(Hips, (0, 0, 0, 0), (1, 0, -0.38f, -0.12f), (2, 0, 0, 0))
        .Turn(Chest, (0, 0, 0, 0), (1, 24, 0, 0), (2, 0, 0, 0))
        .Turn(LeftLeg, (0, 0, 0, 0), (1, -85, 0, 0), (2, 0, 0, 0))
        .Turn(RightLeg, (0, 0, 0, 0), (1, -85, 0, 0), (2, 0, 0, 0))
        .Turn(LeftShin, (0, 0, 0, 0), (1, 100, 0, 0), (2, 0, 0, 0))
        .Turn(RightShin, (0, 0, 0, 0), (1, 100, 0, 0), (2, 0, 0, 0))
        .Turn(LeftArm, (0, -80, 6, 0))
        .Turn(RightArm, (0, -80, -6, 0));

    /// <summary>Lies on the mat and curls up towards the knees, elbows out.</summary>
    static readonly AnimationClip Crunch = new AnimationClip(nameof(Crunch), 1.8f, loops: true) { FadeIn = 0.3f }
        .Move(Hips, (0, 0, -0.78f, 0))
        .Turn(Hips, (0, -90, 0, 0))
        .Turn(Chest, (0, 0, 0, 0), (0.9f, 38, 0, 0), (1.8f, 0, 0, 0))
        .Turn(LeftLeg, (0, 45, 0, 0))
        .Turn(RightLeg, (0, 45, 0, 0))
        .Turn(LeftShin, (0, 90, 0, 0))
        .Turn(RightShin, (0, 90, 0, 0))
        .Turn(LeftArm, (0, -150, 60, 0))
        .Turn(RightArm, (0, -150, -60, 0))
        .Turn(LeftForearm, (0, -120, 0, 0))
        .Turn(RightForearm, (0, -120, 0, 0));

    public static readonly AnimationGraph Member = new AnimationGraph(FigureClips.Idle)
        .When(GuestAnimation.Move, GuestAnimation.Walking, FigureClips.Walk)
        .When(GuestAnimation.Move, GuestAnimation.Standing, FigureClips.Idle)
        .When(GymAnimation.ExerciseType, GymAnimation.BenchPress, BenchPress)
        .When(GymAnimation.ExerciseType, GymAnimation.PullDown, PullDown)
        .When(GymAnimation.ExerciseType, GymAnimation.Curl, Curl)
        .When(GymAnimation.ExerciseType, GymAnimation.Treadmill, FigureClips.RunInPlace)
        .When(GymAnimation.ExerciseType, GymAnimation.Squat, Squat)
        .When(GymAnimation.ExerciseType, GymAnimation.Crunch, Crunch);
}
