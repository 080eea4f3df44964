[assembly: CollectionBehavior("Keep.Tests.IsolationCollections", IsolatedTestCase.Assembly)]
