/*
 * Checks the view and projection matrices, and the culling that uses them, for a 60 degree camera
 * at 16:9 with clip planes at 0.1 and 100. Ndc takes a world point through both matrices to
 * normalised device coordinates. An unturned camera looks along +Z, with +X to its right and +Y
 * up.
 */
using System.Numerics;
using Strikepoint.Desktop.Rendering;
using Strikepoint.Engine.Core;

namespace Strikepoint.Desktop.Tests;

public sealed class WindowViewMatrixTests
{
    private static Vector3 Ndc(Vector3 world, Vector3 cameraPosition, Quaternion cameraRotation)
    {
        // System.Numerics multiplies row vectors from the left, so the view has to come before the
        // projection.
        var viewProjection = ViewMatrices.View(cameraPosition, cameraRotation) * ViewMatrices.Perspective(60f, 16f / 9f, 0.1f, 100f);
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 5f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, 5f, -1f, 0f)]
    [InlineData(0f, 0f, 1f, 5f, 0f, 1f)]
    [InlineData(90f, 5f, 1f, 0f, 0f, 1f)]
    [InlineData(90f, 5f, 0f, -1f, 1f, 0f)]
    public void WhatIsRightOfAndAboveTheCameraIsDrawnRightOfAndAboveTheMiddle(float yaw, float x, float y, float z, float expectRight, float expectUp)
    {
        // A yaw of 90 turns the camera towards +X, which puts world -Z on its right, as in the
        // last case.
        var ndc = Ndc(new Vector3(x, y, z), Vector3.Zero, EulerMath.FromEuler(new Vector3(0f, yaw, 0f)));

        // Rounding turns tiny float errors into zero; otherwise a point in the middle could get a
        // sign.
        Assert.Equal(MathF.Sign(expectRight), MathF.Sign(MathF.Round(ndc.X, 4)));
        Assert.Equal(MathF.Sign(expectUp), MathF.Sign(MathF.Round(ndc.Y, 4)));
        Assert.InRange(ndc.Z, -1f, 1f);
    }

    [Theory]
    [InlineData(0.1f, -1f)]
    [InlineData(100f, 1f)]
    public void TheClipPlanesMapToTheEndsOfTheDepthRange(float distance, float expectedDepth)
    {
        var ndc = Ndc(new Vector3(0f, 0f, distance), Vector3.Zero, Quaternion.Identity);

        // Depth runs from -1 to 1 here, not from 0 to 1 as with the System.Numerics projections.
        Assert.Equal(expectedDepth, ndc.Z, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 150f, false)]
    [InlineData(60f, 0f, 10f, false)]
    [InlineData(0f, 0f, -0.5f, true)]
    public void ObjectsWhollyOutsideTheViewAreSkipped(float x, float y, float z, bool visible)
    {
        var culler = new FrustumCuller();
        culler.SetViewProjection(ViewMatrices.View(Vector3.Zero, Quaternion.Identity) * ViewMatrices.Perspective(60f, 16f / 9f, 0.1f, 100f), Vector3.Zero);

        // An object has a size around its origin: at z = -0.5 its centre is behind the camera, yet
        // a part may still reach into view, so it must be kept.
        Assert.Equal(visible, culler.MayBeVisible(Matrix4x4.CreateTranslation(x, y, z)));
    }
}
