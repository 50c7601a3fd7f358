/*
 * Builds the hospital scene and checks its layout against what the game code reads from it: room
 * order, layers, scales, routes, lids, cameras and drawing cost. Tests that only look at the scene
 * share one lazily built world, so they must leave it as they found it. The geometry checks go
 * from scene objects to their meshes, move the vertices into world space and compare them with a
 * box or with points sampled along a walk. The way-point test also borrows the game's static
 * events and gives them back, and the last test builds a second world with real characters.
 */
using System.Reflection;
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The built hospital, checked against what the rooms' rules, the queue and the routes rely on.</summary>
public class HospitalTests
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test, so only a static field lets
    /// them share one build. Lazy keeps an exception from the factory too: if the build throws,
    /// every test that reads the world fails with that same error.
    /// </summary>
    private static readonly Lazy<HospitalScene> Built = new(() => Hospital.Build());

    private static HospitalScene World => Built.Value;

    [Fact]
    public void Fifteen_treatment_rooms_stand_in_way_point_order_each_in_its_own_colours_and_layer()
    {
        var rooms = World.OperationalDepartmentsContainer.Children;
        // Ids must run 0 to 14 in list order, so a room's place in the list equals its enum value;
        // the next check ties the container's children to the same order.
        Assert.Equal(Enumerable.Range(0, 15).Select(i => (Department)i), World.TreatmentRooms.Select(room => room.DepartmentId));
        Assert.Equal(World.TreatmentRooms.Select(room => room.Root), rooms);
        // Pairs are compared, so two rooms may share a floor or an accent colour but not both.
        Assert.Equal(15, Hospital.Designs().Select(design => (design.Floor, design.Accent)).Distinct().Count());
        // Distinct names are counted, so a second room with a game already in the list leaves the
        // 13 unchanged.
        Assert.Equal(13, World.TreatmentRooms.Select(room => room.Game).Where(game => game != "").Distinct().Count());

        foreach (var room in World.TreatmentRooms)
        {
            // The layer found through the room's name and the one worked out from its id must be
            // the same number, or the room's meshes would be lit and drawn under different rules.
            int layer = RenderLayers.Find(room.LayerName);
            Assert.Equal(RenderLayers.Of(room.DepartmentId), layer);
            var inside = room.DepartmentInteriorView.ObjectsToScale.Concat(room.DepartmentInteriorView.ObjectsToHide);
            Assert.All(inside.SelectMany(piece => piece.GetAllInChildren<MeshRenderer>(includeInactive: true)), renderer => Assert.Equal(layer, renderer.Owner.Layer));
            // The shift binds tighter than the &, so this tests a single bit: for layer 8 it is
            // SunLayers & 256, and 0 means the sun leaves that room out.
            Assert.Equal(0, HospitalScene.SunLayers & 1 << layer);
        }
    }

    [Fact]
    public void What_grows_in_rests_at_full_size_and_lids_shrink_out_of_sight()
    {
        var rooms = World.TreatmentRooms;
        Assert.All(rooms.SelectMany(room => room.DepartmentInteriorView.ObjectsToScale.Concat(room.DepartmentInteriorView.ObjectsToHide)),
            piece => Assert.Equal(Vector3.One, piece.LocalScale));
        Assert.All(rooms.Select(room => room.DepartmentInteriorView.ObjectsToHide), pieces => Assert.NotEmpty(pieces));

        // A room's own patients hide with its furniture, or they would stand through the lid of a shut room.
        Assert.All(rooms.SelectMany(room => room.CharacterLoaders.Select(slot => (slot, room.DepartmentInteriorView.ObjectsToHide))),
            pair => Assert.Contains(pair.slot.Parent, pair.ObjectsToHide));

        // Enum.GetValues returns the values in ascending order, so the upgrade rooms have to stand
        // in that order as well.
        Assert.Equal(Enum.GetValues<UpgradeType>(), World.UpgradeRooms.Select(room => room.UpgradeType));
        foreach (var room in World.UpgradeRooms)
        {
            Assert.NotEmpty(room.Props);
            // Pan points, zoom sizes and confetti points run parallel to Props. A prop added
            // without an entry in each of the three fails here.
            Assert.Equal(room.Props.Length, room.UpgradesCameraPanPoint.Length);
            Assert.Equal(room.Props.Length, room.UpgradesZoomSize.Length);
            Assert.Equal(room.Props.Length, room.ConfettiPoints.Length);
            Assert.All(room.Props, prop => Assert.Equal(Vector3.One, prop.ObjectsContainer.LocalScale));
            Assert.All(room.Props.SelectMany(prop => prop.UpgradeableObjects), grown => Assert.Equal(Vector3.One, grown.LocalScale));
        }

        // Room 1's track is its own; the other two open each other's lids.
        Assert.Equal([UpgradeType.PatientCapacity, UpgradeType.Equipment, UpgradeType.Staff], World.UpgradeRooms.Select(room => room.ConnectedUpgradeType));
        Assert.All(rooms.Select(room => room.LidStateView).Concat(World.UpgradeRooms.Select(room => room.LidStateView)), lid =>
        {
            // A lid starts active and has zero as its scale value, so a freshly built room is shut
            // and its lid can shrink away to nothing.
            Assert.Equal(Vector3.Zero, lid.ScaleValue);
            Assert.True(lid.LockedLidObj.Active);
        });
    }

    // What a shut room shows stays under its lid: anything taller pokes up through it in the view from above.
    [Fact]
    public void What_stays_in_a_shut_room_keeps_under_its_lid()
    {
        var through = World.TreatmentRooms.SelectMany(room =>
        {
            // The underside is the lowest point of any mesh in the lid, hidden ones included. Min
            // throws on an empty sequence, so a lid without a renderer also fails the test.
            float underside = room.LidStateView.LockedLidObj.GetAllInChildren<MeshRenderer>(includeInactive: true).Min(renderer => renderer.Bounds.Min.Y);
            // Only the pieces that scale are measured, since the ones in ObjectsToHide are out of
            // sight while the room is shut. With a lid from 2.40, a piece up to 2.55 is reported
            // and one that just touches 2.40 is not.
            return room.DepartmentInteriorView.ObjectsToScale.SelectMany(piece => piece.GetAllInChildren<MeshRenderer>(includeInactive: true))
                .Where(renderer => renderer.Mesh is not null && renderer.Bounds.Max.Y > underside)
                .Select(renderer => $"{room.Root.Name}: {renderer.Owner} up to {renderer.Bounds.Max.Y:F2}, lid from {underside:F2}");
        });
        Assert.True(!through.Any(), string.Join("\n", through));
    }

    [Fact]
    public void Staff_walk_out_from_one_place_to_interaction_points_and_the_lock_sign_cannot_be_pressed()
    {
        foreach (var room in World.TreatmentRooms)
        {
            var paths = room.StaffPaths.Paths;
            Assert.NotEmpty(paths);
            Assert.All(paths, path => Assert.True(path.Path.Count >= 2));
            // Start points are compared exactly, so even a rounding difference between two paths
            // counts as a second starting place.
            Assert.Single(paths.Select(path => path.Path[0]).Distinct());

            // Points are compared in their container's space, so it must be the room's own, unscaled.
            Assert.All(room.InteractionPoints, point => Assert.Same(room.InteractionPointsContainer, point.Owner.Parent));
            Assert.Equal(Vector3.One, room.InteractionPointsContainer.WorldScale);
            // Staff arrive at these points on foot, so none of them may ask for a sitting pose.
            Assert.All(room.InteractionPoints, point => Assert.DoesNotContain(point.AnimationType, (CharacterAnimationType[])[CharacterAnimationType.SitIdle, CharacterAnimationType.SitIdleLegsStraight]));
            // Each path must end close to some interaction point. Height is dropped on both sides,
            // so a point set at hand level still matches a path on the floor.
            Assert.All(paths, path => Assert.Contains(room.InteractionPoints, point =>
                Vector2.DistanceSquared(point.Owner.LocalPosition.XZ(), path.Path[^1].XZ()) <= TreatmentRooms.ArrivalReach));

            Assert.False(room.DepartmentStateView.UnlockButton.Interactable);
            Assert.NotNull(room.DepartmentCharacterController.Owner.Get<CapsuleCollider>());
        }
    }

    [Fact]
    public void Machines_have_what_their_rules_drive_and_the_staff_walk_through_their_triggers()
    {
        Assert.Equal(20.64f, World[Department.Room1].Specials.MachineLight!.Intensity);
        foreach (var room in new[] { Department.Room6, Department.Room8, Department.Room9 }.Select(id => World[id]))
        {
            Assert.NotNull(room.Specials.MachineAnimator);
            var trigger = room.Specials.AnimationTrigger!;
            Assert.True(trigger.IsTrigger);
            Assert.NotNull(room.Specials.TriggerNotifier);
            // The box is the trigger's centre plus and minus half its size, offset by its owner's
            // local position; rotation and scale play no part. Position (2, 0, 1), centre (0, 1,
            // 0) and size (1, 2, 1) give 1.5 to 2.5 in X, 0 to 2 in Y and 0.5 to 1.5 in Z.
            var box = new Bounds(trigger.Owner.LocalPosition + trigger.Center - trigger.Size / 2, trigger.Owner.LocalPosition + trigger.Center + trigger.Size / 2);
            // Each leg is sampled at 50 points, both ends included because i runs to 49, and
            // lifted 0.5 off the path. On a leg 4.9 long the samples lie 0.1 apart. One sample
            // inside the box on any path is enough.
            Assert.Contains(room.StaffPaths.Paths, path => path.Path.Zip(path.Path.Skip(1)).Any(step =>
                Enumerable.Range(0, 50).Select(i => Vector3.Lerp(step.First, step.Second, i / 49f) + new Vector3(0, 0.5f, 0)).Any(box.Contains)));
        }

        Assert.NotNull(World[Department.Room6].Specials.MachineParticles);
        Assert.NotNull(World[Department.Room8].Specials.MachineParticles);
        Assert.Single(World[Department.Room3].CharacterLoaders);
        Assert.Single(World[Department.Room5].CharacterLoaders);
        Assert.True(World[Department.Room13].CharacterLoaders.Length > 1);
        Assert.InRange(World[Department.Room6].PatientCharacter!.LocalScale.X, 0.6f, 0.8f);

        var bay = World[Department.Room14].Specials;
        Assert.NotNull(bay.AmbulanceToMove);
        Assert.NotNull(bay.AmbulanceStopPoint);
        Assert.True(bay.PointsForPathAnimation.Length >= 2);
        Assert.Equal("AmbulanceRush", World[Department.Room14].Game);
    }

    [Fact]
    public void The_queue_stands_at_world_z_0_with_its_lane_clear_of_furniture()
    {
        var line = World.Queue.PatientContainer;
        // The line must lie on world Z 0, to three decimals, and be unrotated, so that the lane
        // below can be written as a plain box in world axes.
        Assert.Equal(0, line.Position.Z, 3);
        Assert.Equal(Quaternion.Identity, line.Rotation);
        Assert.True(World.Queue.PatientMoveInPoints.Count >= 2);

        // From the desk to the door, and 1.2 to either side of the line for the patients who step aside.
        var lane = new Bounds(new(-11.8f, 0.1f, -1.45f), new(0.4f, 2.2f, 1.45f));
        // Bounding boxes give a quick first sieve, then a piece counts only if one of its vertices
        // lies in the lane, so a corner-shaped counter whose box merely crosses it passes. The
        // lane starts at 0.1 above zero, which keeps the floor itself out.
        var inTheWay = World.Root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Mesh is not null && !renderer.Owner.IsWithin(World.WorldObj.Child("Grounds")) && Overlap(renderer.Bounds, lane))
            .Where(renderer => renderer.Mesh!.Data.Positions.Any(point => lane.Contains(Vector3.Transform(point, renderer.Owner.WorldMatrix))))
            .Select(renderer => renderer.Owner.ToString());
        Assert.Equal([], inTheWay);
    }

    [Fact]
    public void The_way_point_file_reads_back_through_the_game_with_every_route_walkable()
    {
        List<MovementPaths> rooms = [];
        List<VisitorPaths> visitors = [];
        MovementPaths? street = null;
        EventManager.AddOperationalMovementData onRooms = rooms.AddRange;
        EventManager.AddVisitorsMovementData onVisitors = visitors.AddRange;
        EventManager.AddTrafficCarMovementData onStreet = paths => street = paths;
        // The JSON is registered under the name the parser loads, and the handlers are set before
        // parsing, because the parser hands over its results only through these events.
        Resources.Register(MovementPathParser.ResourceName, World.WayPointsJson);
        (EventManager.OnAddOperationalMovementData, EventManager.OnAddVisitorsMovementData, EventManager.OnAddTrafficCarMovementData) = (onRooms, onVisitors, onStreet);
        try
        {
            MovementPathParser.ParseMovementPathJson();
        }
        finally
        {
            (EventManager.OnAddOperationalMovementData, EventManager.OnAddVisitorsMovementData, EventManager.OnAddTrafficCarMovementData) = (null, null, null);
            // Handlers and registered resources are static and outlive the test, so they are
            // cleared even when parsing throws. The checks below need only the lists gathered
            // above.
            Runtime.Reset();
        }

        // The last point of each room's first path must survive the trip through JSON exactly, and
        // the rooms must come back in the same order.
        Assert.Equal(World.TreatmentRooms.Select(room => room.StaffPaths.Paths[0].Path[^1]), rooms.Select(set => set.Paths[0].Path[^1]));
        Assert.True(street!.Paths.Count >= 3);
        Assert.Equal(2, visitors.Count);
        foreach (var set in visitors.SelectMany(area => area.Paths))
        {
            // Each leg begins where the one before it ended, and the last ends where the first
            // began. Legs A to B, B to C and C to A pass; without the closing leg a visitor would
            // not get back to the start.
            Assert.All(set.Paths.Zip(set.Paths.Skip(1)), legs => Assert.Equal(legs.First.Path[^1], legs.Second.Path[0]));
            Assert.Equal(set.Paths[0].Path[0], set.Paths[^1].Path[^1]);
        }

        Assert.All(visitors, area => Assert.True(area.Paths.Count >= 2));
        Assert.All(rooms.Concat(visitors.SelectMany(area => area.Paths)).Append(street).SelectMany(set => set.Paths), path => Assert.True(path.Path.Count >= 2));
    }

    [Fact]
    public void Staff_and_visitors_walk_round_the_furniture_and_never_through_it()
    {
        // Rooms and visitor areas are brought to one shape: name, root, furniture and a flat list
        // of paths. Visitor paths are nested one level deeper, hence the extra SelectMany.
        var walks = World.TreatmentRooms.Select(room => (room.Root.Name, room.Root, room.DepartmentInteriorView.ObjectsToScale.Concat(room.DepartmentInteriorView.ObjectsToHide), room.StaffPaths.Paths))
            .Concat(World.VisitorAreas.Select(area => (area.Root.Name, area.Root, (IEnumerable<SceneObject>)[area.Root.Child("Furniture")], area.Paths.Paths.SelectMany(set => set.Paths).ToList())));
        List<string> through = [];
        foreach (var (name, root, furniture, paths) in walks)
        {
            // The triangles are stored in an array because they are searched again for every
            // sample; the iterator would otherwise transform all the meshes each time. Paths are
            // local to their root, so the next line moves them into the same world space.
            var triangles = Triangles(furniture).ToArray();
            foreach (var path in paths.Select(path => path.Path.Select(point => Vector3.Transform(point, root.WorldMatrix)).ToArray()))
            {
                // At its ends a walker stands at a machine or sits on a chair; on the way it keeps its shoulders clear.
                var (from, to) = (path[0], path[^1]);
                foreach (var (a, b) in path.Zip(path.Skip(1)))
                {
                    // This is a sideways offset of 0.15, level with the floor: a leg along Z gives
                    // 0.15 to either side in X. A leg of zero length borrows the Z direction,
                    // since normalising a zero vector gives NaN.
                    var across = Vector3.Normalize(Vector3.Cross(b - a == Vector3.Zero ? Vector3.UnitZ : b - a, Vector3.UnitY)) * 0.15f;
                    // Samples lie about 0.05 apart: a leg 2 long advances by 0.025 of its length
                    // each time. A leg shorter than 0.05 gets a step of 1, so it is sampled just
                    // at its start and end.
                    for (float along = 0; along <= 1; along += 0.05f / MathF.Max(Vector3.Distance(a, b), 0.05f))
                    {
                        var here = Vector3.Lerp(a, b, along);
                        // The distance is taken to the ends of the whole path, not of this leg, so
                        // corners on the way are still checked.
                        if (Vector3.Distance(here, from) < 0.4f || Vector3.Distance(here, to) < 0.4f)
                        {
                            continue;
                        }

                        if (new[] { here, here + across, here - across }.Any(spot => triangles.Any(triangle => triangle.Covers(spot.XZ()))))
                        {
                            through.Add($"{name}: {path[0] - root.Position} to {path[^1] - root.Position} at {here - root.Position}");
                            // One hit is enough for a leg, which keeps the message short; the
                            // path's other legs are still walked.
                            break;
                        }
                    }
                }
            }
        }

        Assert.True(through.Count == 0, string.Join("\n", through.Distinct()));
    }

    [Fact]
    public void The_fully_built_world_keeps_within_the_world_views_budget()
    {
        var renderers = World.Root.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(renderer => renderer.Mesh is not null).ToArray();
        // A slot is drawn only with a material to go with it, so three materials on a mesh with
        // two slots count as two draws. Inactive pieces are counted too, which makes this the
        // total with everything showing.
        int draws = renderers.Sum(renderer => Math.Min(renderer.Materials.Length, renderer.Mesh!.Data.Slots.Length));

        // From above every piece is small enough on screen to be drawn in its coarse version.
        int triangles = renderers.Sum(renderer => (renderer.Mesh!.Coarser ?? renderer.Mesh).Data.TriangleCount);
        // The lower bound of 1 makes a world without meshes fail instead of passing as cheap.
        Assert.InRange(draws, 1, 400);
        Assert.InRange(triangles, 1, 120_000);
    }

    [Fact]
    public void Nobody_in_a_room_stands_right_under_its_close_up_camera()
    {
        // Places come straight from the designs: the home spot, each station and each patient. A
        // larger X is nearer the camera, so the limit is an upper one.
        var places = Hospital.Designs().SelectMany(design => design.Stations.Select(station => station.Place).Concat(design.Patients.Select(patient => patient.Place)).Prepend(design.Home)
            .Select(place => (design.Room, place)));
        Assert.All(places, spot => Assert.True(spot.place.X <= TreatmentRooms.NearestToCamera, $"{spot.Room} at {spot.place}"));
    }

    [Fact]
    public void Camera_poses_lie_within_the_pan_bounds_and_every_room_has_a_flight()
    {
        var poses = World.Camera;
        // Height is ignored and the limits themselves count as inside.
        bool Within(Vector3 point) => point.X >= CameraPoses.XBound.MinValue && point.X <= CameraPoses.XBound.MaxValue
            && point.Z >= CameraPoses.ZBound.MinValue && point.Z <= CameraPoses.ZBound.MaxValue;
        Assert.True(Within(poses.WorldViewPoint.Position));
        Assert.All(World.TreatmentRooms.Select(room => room.CameraPanPoint.Position), point => Assert.True(Within(point), $"{point}"));
        Assert.Equal(poses.GameViewPoint.LocalRotation, poses.DispatchPoint.LocalRotation);

        // The two callbacks do nothing because only the shape of the graph is looked at; no clip
        // is played.
        var graph = FlyInClips.Graph(poses, _ => { }, _ => { });
        Assert.Equal(16, graph.Layers[0].Length);
    }

    [Fact]
    public void Every_room_carries_its_rules_with_no_reference_left_empty()
    {
        // The shared world is built without a character source, so this test makes its own, where
        // the slots for characters can be filled.
        var world = Hospital.Build(() => CharacterTemplate.Build().Owner);
        var departments = world.OperationalDepartmentsContainer.Children.Select(room => room.Require<OperationalDepartmentController>())
            .Concat<BaseDepartmentController>(world.UpgradeableDepartmentsContainer.Children.Select(room => room.Require<UpgradeableDepartmentController>()))
            .Concat(world.VisitorsDepartmentsContainer.Children.Select(area => area.Require<VisitorDepartmentController>()));
        foreach (var department in departments)
        {
            // A room's controller takes the references of its own kind from its object when it starts.
            var kind = department.GetType().BaseType!.GetGenericArguments().Single();
            // The type is known only at run time, so Get is closed over it by reflection.
            // GetMethod looks it up by name alone and throws if SceneObject gains a second public
            // Get.
            var refs = department.Owner.GetType().GetMethod(nameof(SceneObject.Get))!.MakeGenericMethod(kind).Invoke(department.Owner, null);
            Assert.NotNull(refs);
            // Fields declared nullable may stay empty and are skipped. Of the rest, a null
            // reference or an array of length 0 is reported; a number or a vector cannot be null
            // and passes.
            var empty = kind.GetFields().Where(field => new NullabilityInfoContext().Create(field).ReadState != NullabilityState.Nullable)
                .Where(field => !field.FieldType.IsValueType && field.GetValue(refs) is null || field.GetValue(refs) is Array { Length: 0 });
            Assert.Equal([], empty.Select(field => $"{department.Owner.Name}.{field.Name}"));
        }

        Assert.Equal(Enumerable.Range(0, 15).Select(i => (Department)i), world.OperationalDepartmentsContainer.Children.Select(room => room.Require<OperationalDepartmentController>().DepartmentId));
        Assert.NotNull(world[Department.Room6].Specials.TriggerNotifier!.TriggerEnter);
        Assert.NotNull(world[Department.Room9].Specials.TriggerNotifier!.TriggerExit);
    }

    /// <summary>What stands on the floor between ankle and head height, as triangles seen from above.</summary>
    private static IEnumerable<Footprint> Triangles(IEnumerable<SceneObject> pieces)
    {
        foreach (var renderer in pieces.SelectMany(piece => piece.GetAllInChildren<MeshRenderer>(includeInactive: true)).Where(renderer => renderer.Mesh is not null))
        {
            // The coarser mesh stands in for the full one where there is one, which leaves fewer
            // triangles to search. Each vertex is transformed once, then looked up by index for
            // the triangles that share it.
            var data = (renderer.Mesh!.Coarser ?? renderer.Mesh).Data;
            var placed = data.Positions.Select(point => Vector3.Transform(point, renderer.Owner.WorldMatrix)).ToArray();
            foreach (var slot in data.Slots)
            {
                for (int i = 0; i < slot.Length; i += 3)
                {
                    var (a, b, c) = (placed[slot[i]], placed[slot[i + 1]], placed[slot[i + 2]]);
                    // A triangle counts if its highest corner is above 0.12 and its lowest below
                    // 1.6. A rug at 0.02 and a lamp at 2.0 drop out, while a wall panel from 0 to
                    // 3 stays.
                    if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > 0.12f && MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < 1.6f)
                    {
                        yield return new(a.XZ(), b.XZ(), c.XZ());
                    }
                }
            }
        }
    }

    private readonly record struct Footprint(Vector2 A, Vector2 B, Vector2 C)
    {
        public bool Covers(Vector2 p)
        {
            // The surrounding rectangle is a cheap first test. It also matters for upright faces,
            // which flatten to a line from above: every point along that endless line gives three
            // zeros below, and the rectangle holds it to the face's real extent.
            if (p.X < MathF.Min(A.X, MathF.Min(B.X, C.X)) || p.X > MathF.Max(A.X, MathF.Max(B.X, C.X)) || p.Y < MathF.Min(A.Y, MathF.Min(B.Y, C.Y)) || p.Y > MathF.Max(A.Y, MathF.Max(B.Y, C.Y)))
            {
                return false;
            }

            // The sign tells on which side of the line from a to b the point lies. For corners
            // (0,0), (2,0), (0,2), the point (0.5,0.5) gives 1, 2, 1 and is inside; (1.5,1.5)
            // gives 3, -2, 3 and is outside.
            static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            var (ab, bc, ca) = (Side(p, A, B), Side(p, B, C), Side(p, C, A));
            // Both windings are accepted, since top and bottom faces run opposite ways round when
            // seen from above. A point on an edge counts as covered.
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share a face do not overlap.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && a.Max.X > b.Min.X && a.Min.Y < b.Max.Y && a.Max.Y > b.Min.Y && a.Min.Z < b.Max.Z && a.Max.Z > b.Min.Z;
}
