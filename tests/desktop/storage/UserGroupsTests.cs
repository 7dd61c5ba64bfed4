using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class UserGroupsTests
{
    private const string Users = """
        root:x:0:0:root:/root:/bin/bash
        asha:x:1000:1000::/home/asha:/bin/bash
        ravi:x:1001:100::/home/ravi:/bin/bash
        """;

    // Asha is user 1000; a folder of hers that her group may write to is hers alone only where that group is.
    [Theory]
    [InlineData("asha:x:1000:", "", true)]
    [InlineData("asha:x:1000:asha", "", true)]
    [InlineData("asha:x:1000:ravi", "", false)]
    [InlineData("asha:x:1000:", "meena:x:1002:1000::/home/meena:/bin/sh", false)]
    [InlineData("family:x:1000:", "", false)]
    [InlineData("", "", false)]
    [InlineData("asha:x:1000:\nasha:x:1000:ravi", "", false)]
    public void AGroupIsTheUsersOwnOnlyWhereNoOneElseIsInIt(string group, string otherUser, bool isOwn) =>
        Assert.Equal(isOwn, UserGroups.IsOwn(1000, 1000, $"{Users}\n{otherUser}", $"root:x:0:\n{group}"));

    [Fact]
    public void ASharedPrimaryGroupIsNotTheUsers()
    {
        // Ravi's primary group, which every user of the computer is in.
        Assert.False(UserGroups.IsOwn(100, 1001, Users, "users:x:100:"));
        Assert.False(UserGroups.IsOwn(1000, 1003, Users, "asha:x:1000:"));
    }
}
